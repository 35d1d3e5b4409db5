namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The row of booster buttons. It builds them for each chapter, and enables them as the boosters' rules allow.</summary>
public sealed class BoosterButtonContainerController : Component
{
    private const float SLOT_WIDTH = 260;

    private readonly List<BoosterButtonController> _buttons = [];

    public BoosterButtonContainerController() => View = new Row { Align = Align.Stretch }.Fill().With(this);

    public Row View { get; }

    /// <summary>In row order. A button's node is off until its booster's tutorial shows it.</summary>
    public IReadOnlyList<BoosterButtonController> BoosterButtonControllers => _buttons;

    public BoosterButtonController ButtonOf(Booster booster) =>
        _buttons.First(button => button.BoosterInfoAsset.Booster == booster);

    public void Init(ChapterManager chapterManager)
    {
        var advertOffer = PickAdvertOffer();
        foreach (var booster in BoosterManager.Instance.BoosterControllers)
        {
            if (booster.BoosterInfoAsset.IsTimedModeOnly && !chapterManager.IsCountdownEnabled)
                continue;

            var button = new BoosterButtonController(chapterManager, booster, booster == advertOffer);
            var node = new Element($"{booster.Booster}BoosterButton") { IsActive = booster.IsTutorialCompleted }
                .Fill().With(button.View).With(button);
            View.Add(new Element("Slot").Sized(SLOT_WIDTH).With(button.Socket, node));
            _buttons.Add(button);
        }
    }

    public void ResetToDefaults()
    {
        View.DestroyChildren();
        _buttons.Clear();
    }

    protected override void OnCreate()
    {
        Own(BoosterControllerBase.Activated.Subscribe((booster, _) =>
            Enable(booster, own: booster.ShouldButtonBeVisible(), others: false)));
        Own(BoosterControllerBase.Deactivated.Subscribe(booster => Enable(booster, own: true, others: true)));
        Own(BoosterControllerBase.ButtonActivationStateRequested.Subscribe((booster, own) => Enable(booster, own, others: true)));
    }

    /// <summary>One of the boosters that have run out, and only for a player who has never bought anything.</summary>
    private static BoosterControllerBase? PickAdvertOffer()
    {
        var empty = BoosterManager.Instance.BoosterControllers.Where(booster => booster.Quantity.Value <= 0).ToList();
        return empty.Count > 0 && LocalSaveData.DataContainer.UsageStatisticsData.LastInAppPurchaseDate is null
            ? empty.PickRandom()
            : null;
    }

    /// <summary>Only a booster that excludes the others has a say over their buttons.</summary>
    private void Enable(BoosterControllerBase booster, bool own, bool others)
    {
        foreach (var button in _buttons)
        {
            if (button.BoosterController == booster)
                button.IsActive = own;
            else if (booster.BoosterInfoAsset.DoesPreventOtherBoostersToGetActivated)
                button.IsActive = others;
        }
    }
}
