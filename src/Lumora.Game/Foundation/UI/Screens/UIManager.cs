using System.Reflection;
using R3;

namespace OrvexStudio.Utilities;

/// <summary>Owns the master canvas and the one instance of each screen, and passes the back key to the screen on top.</summary>
public sealed class UIManager : Component
{
    private static readonly AppLocal<UIManager?> s_instance = new();

    private readonly ScreenCanvas _masterCanvas = new("Master canvas");
    private readonly HomeNavigatorController _homeNavigator = new();
    private readonly NavigationStack _navigationStack = new();
    private readonly Dictionary<Type, UIBase> _screens = [];
    private readonly Dictionary<Type, Task<UIBase>> _screensBeingCreated = [];
    private readonly List<UIContainer> _uiContainers =
        [.. Enum.GetValues<UIControllerId>().Where(id => id != UIControllerId.None).Select(id => new UIContainer(id))];

    private readonly Canvas _disablerOverlay =
        new("Disabler") { OverridesSorting = true, Layer = SortingLayer.Overlay, BlocksPointer = true, Enabled = false };

    private ReadOnlyReactiveProperty<LayoutBase?> _activeLayout = null!;
    private ReadOnlyReactiveProperty<PopupBase?> _activePopup = null!;

    public static bool Exists => s_instance.Value is { IsDestroyed: false };

    public static ScreenCanvas MasterCanvas => Instance._masterCanvas;

    public static HomeNavigatorController HomeNavigator => Instance._homeNavigator;

    /// <summary>The top-most layout of the stack. It follows the stack once a frame.</summary>
    public static ReadOnlyReactiveProperty<LayoutBase?> ActiveLayout => Instance._activeLayout;

    /// <summary>The top-most popup of the stack, the busy overlay included. It follows the stack once a frame.</summary>
    public static ReadOnlyReactiveProperty<PopupBase?> ActivePopup => Instance._activePopup;

    /// <summary>The top of the navigation stack as it is right now.</summary>
    public static IBackButtonSignalReceiver? Focused => Exists ? Instance._navigationStack.Top : null;

    private static UIManager Instance => s_instance.Value ?? throw new InvalidOperationException("No UIManager has been loaded.");

    /// <summary>
    /// The one instance of a screen, created hidden on the first request; none, after a logged error, if there can be none.
    /// </summary>
    public static async Task<T?> GetUIAsync<T>() where T : UIBase
    {
        if (!Exists)
            return Refuse<T>("UIManager doesn't exist in current scene!");
        if (typeof(T).GetCustomAttribute<ScreenAttribute>() is not { } registration)
            return Refuse<T>("UIControllerId isn't registered!");
        if ((FindUI<T>() ?? Instance.Adopt<T>()) is { } existing)
            return existing;
        if (Instance.FindContainer(registration.Id) is not { } place)
            return Refuse<T>("uiControllerInfo cannot be found!");

        if (!Instance._screensBeingCreated.TryGetValue(typeof(T), out var creation))
            Instance._screensBeingCreated[typeof(T)] = creation = Instance.CreateAsync(typeof(T), place);
        return (T)await creation;
    }

    /// <summary><see cref="GetUIAsync{T}"/> for a caller that cannot go on without the screen.</summary>
    public static async Task<T> RequireUIAsync<T>() where T : UIBase =>
        await GetUIAsync<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The screen if it has been asked for before.</summary>
    public static T? FindUI<T>() where T : UIBase =>
        Exists && Instance._screens.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } screen ? screen : null;

    public static void AddToNavigationStack(IBackButtonSignalReceiver receiver) => Instance._navigationStack.Add(receiver);

    public static void RemoveFromNavigationStack(IBackButtonSignalReceiver receiver) =>
        Instance._navigationStack.Remove(receiver);

    public static bool CheckIfFocused(IBackButtonSignalReceiver receiver) => Focused == receiver;

    protected override void OnCreate()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        _activeLayout = Own(Clock.Observe(_navigationStack.Topmost<LayoutBase>).ToReadOnlyReactiveProperty());
        _activePopup = Own(Clock.Observe(_navigationStack.Topmost<PopupBase>).ToReadOnlyReactiveProperty());
        Node.Add(_masterCanvas.With([.. _uiContainers, _homeNavigator, _disablerOverlay]));
        _homeNavigator.ResetToDefaults();
        _homeNavigator.IsVisible = false;

        // Made now, so that holding it shuts out the very next click.
        Instantiate(typeof(TaskOverlayController), FindContainer(UIControllerId.TaskOverlay)!);
    }

    protected override void OnFrame()
    {
        if (App.Current.Input.WasPressed(Key.Escape) && !_disablerOverlay.Enabled
            && _navigationStack.Top is { } top and not UIBase { IsChangingState: true })
            top.OnBackButtonSignalReceived();
    }

    private static T? Refuse<T>(string reason) where T : UIBase
    {
        Log.Error($"{nameof(GetUIAsync)}() --> {reason} --> {typeof(T).FullName}");
        return null;
    }

    private UIContainer? FindContainer(UIControllerId id) => _uiContainers.Find(container => container.UIControllerId == id);

    /// <summary>Registers a screen that another one holds in its tree.</summary>
    private T? Adopt<T>() where T : UIBase
    {
        if (App.Current.Scenes.Find<T>(includeInactive: true) is not { } found)
            return null;

        _screens[typeof(T)] = found;
        found.Node.IsActive = true;
        return found;
    }

    private async Task<UIBase> CreateAsync(Type screenType, UIContainer container)
    {
        _disablerOverlay.Enabled = true;
        try
        {
            // The frame that asked is often a busy one already.
            await Clock.NextFrame();
            return Instantiate(screenType, container);
        }
        finally
        {
            _screensBeingCreated.Remove(screenType);
            _disablerOverlay.Enabled = _screensBeingCreated.Count > 0;
        }
    }

    private UIBase Instantiate(Type screenType, UIContainer container)
    {
        var screen = (UIBase)Activator.CreateInstance(screenType)!;
        container.Add(screen.CreateNode());
        return _screens[screenType] = screen;
    }
}
