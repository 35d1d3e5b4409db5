/*
 * Drives one pickable box and a camera by simulated pointer to check who gets a drag or a tap. The
 * constructor only builds the scene; each test attaches its own component to the box and then
 * calls Load before touching the screen.
 */
namespace Lumora.Game.Tests.World;

public sealed class SceneInputTests : PropFixture
{
    private readonly Node _thing = new() { new BoxCollider { Size = new Vector2(4) }, new Pickable() };

    public SceneInputTests()
    {
        Root.Add(new Node { new Camera { OrthographicSize = 20 }, new CameraGestures() });
        Root.Add(_thing);
    }

    [Fact]
    public void A_dragged_thing_follows_the_pointer_in_place_of_the_camera_and_springs_back()
    {
        var toy = _thing.Attach(new Toy());
        Load();
        var start = Host.ScreenPointOf(_thing);
        var end = Camera.Main!.WorldToScreen(new Vector2(6, 0));

        Host.Drag(start, end);
        Assert.Equal(6, toy.DroppedAt.X, 0.1f);
        // The drop was at 6, so a position of zero means the box has returned, and the camera
        // never moved.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (_thing.Position, Camera.Main.Position));

        // The box reaches only from -2 to 2, so a drag starting at 6 misses it and pans the camera
        // instead.
        Host.Drag(end, start);
        Assert.True(Camera.Main.Position.X > 3);
    }

    [Fact]
    public void A_prop_plays_its_clip_on_a_tap_but_not_on_a_drag_or_while_it_is_off()
    {
        var animator = Clips("Rest", "Wave");
        _thing.Attach(new PickEventController());
        var reaction = _thing.Attach(new TouchToActivateAnimationController { Animator = animator, AnimationName = "Wave" });
        Load();

        var point = Host.ScreenPointOf(_thing);
        Host.Drag(point, point + new Vector2(200, 0));
        reaction.Enabled = false;
        Host.Click(_thing);
        Assert.False(animator.IsShowing("Wave"));

        // The same click now works, which shows that the silence above came from the drag and the
        // disabled component, not from a broken setup.
        reaction.Enabled = true;
        Host.Click(_thing);
        Assert.True(animator.IsShowing("Wave"));
    }

    private sealed class Toy : DragAndDropBase
    {
        public Vector2 DroppedAt { get; private set; }

        protected override void OnDeselected(PointerInfo pointer)
        {
            // Read before the base class handles the release, so that it holds the place of the
            // drop and not the place after springing back.
            DroppedAt = Node.Position;
            base.OnDeselected(pointer);
        }
    }
}
