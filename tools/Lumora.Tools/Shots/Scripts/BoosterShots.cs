/*
 * Opens one chapter and passes its screen from step to step, so each step starts with what the one
 * before left behind. The order matters: an item is found while Nilo is out, Undo is used once
 * with something to take back and once without, and the row is forced into other states only after
 * the boosters have been used. The gift box comes last and needs none of them.
 */
namespace Lumora.Tools;

/// <summary>The booster row in each of its states, each booster at work, the reminder, and a gift box.</summary>
public sealed class BoosterShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var screen = studio.Game.OpenChapter(Chapter.TrainStation);
        studio.Take("booster-row");
        ShowNilo(studio, screen);
        ShowShine(studio, screen);
        ShowUndoAndExtraTime(studio, screen);

        screen.View.BoosterReminder.Show();
        studio.Take("booster-reminder");
        studio.Game.Click(screen.View.BoosterReminder.View.Close);

        ShowOtherModes(studio, screen.BoosterButtonContainerController);
        ShowGiftBox(studio, screen);
    }

    /// <summary>
    /// Clicks the booster's button as a player would and returns the controller behind it. Callers
    /// cast the result to the booster's own type, so a wrong pairing fails at once with an
    /// InvalidCastException.
    /// </summary>
    private static BoosterControllerBase Use(Studio studio, InGameLayoutController screen, Booster booster)
    {
        var button = screen.BoosterButtonContainerController.ButtonOf(booster);
        studio.Game.Click(button.View.Button);
        return button.BoosterController;
    }

    private static void ShowNilo(Studio studio, InGameLayoutController screen)
    {
        var nilo = (NiloBoosterController)Use(studio, screen, Booster.Nilo);
        studio.Take("booster-nilo");

        var middle = new Seeker(studio.Game).MapCenter;
        studio.Game.Host.Wheel(middle, 4);
        // The drag runs through the middle of the map. With a middle of (960, 540) it starts at
        // (1360, 240) and ends at (560, 840), a move of 800 to the left and 600 along y.
        studio.Game.Host.Drag(middle - new Vector2(-400, 300), middle + new Vector2(-400, 300));
        studio.Take("booster-nilo-from-afar");

        // Collecting the very item that the actor points at takes its target away, and the picture
        // 0.15 seconds later catches it on the move.
        new Bot(studio.Game).Find((CollectibleItemController)nilo.Actor!.Target);
        studio.Take("booster-nilo-hopping", settleSeconds: 0.15f);
        // Turns the wheel back by the same four notches, so the next steps do not start from the
        // changed zoom.
        studio.Game.Host.Wheel(middle, -4);
    }

    private static void ShowShine(Studio studio, InGameLayoutController screen)
    {
        // The wait keeps the click from landing before the Shine button is active again after the
        // Nilo step.
        studio.Game.WaitUntil(() => screen.BoosterButtonContainerController.ButtonOf(Booster.Shine).IsActive);
        var shine = (ShineBoosterController)Use(studio, screen, Booster.Shine);
        studio.Take("booster-shine-burst", settleSeconds: 0.3f);
        studio.Take("booster-shine-trails", settleSeconds: 0.7f);
        // A marker may lie near the edge of the map, so its position is first limited to the area
        // the camera may move in. Otherwise the camera could be sent past the chapter's bounds.
        var target = CameraHelper.Instance.GetConstrainedPositionInCameraMovableArea(
            shine.Markers[0].Node.Position, screen.ChapterManager.ConstrainingAreaBounds);
        studio.Game.Host.Await(CameraHelper.Instance.MoveCameraToPositionAsync(target));
        studio.Take("booster-shine-marks", settleSeconds: 2);
    }

    private static void ShowUndoAndExtraTime(Studio studio, InGameLayoutController screen)
    {
        Use(studio, screen, Booster.Undo);
        studio.Take("booster-undo", settleSeconds: 0.25f);
        Use(studio, screen, Booster.ExtraTime);
        studio.Take("booster-extra-time", settleSeconds: 0.4f);

        // The first Undo has already taken back its step, so this second use brings up a notice
        // instead. The notice has to be closed, and the play screen be back, before the row is
        // touched again.
        Use(studio, screen, Booster.Undo);
        var notice = studio.Game.WaitFor<InformationPopupController>();
        studio.Take("booster-nothing-to-undo");
        studio.Game.Click(notice.View.Button);
        studio.Game.WaitFor<InGameLayoutController>();
    }

    private static void ShowOtherModes(Studio studio, BoosterButtonContainerController row)
    {
        // Sets four different buttons to four different states by hand, so that a single picture
        // covers them without playing towards each one.
        row.ButtonOf(Booster.Nilo).BoosterController.Quantity.Value = 0;
        row.ButtonOf(Booster.Shine).CurrentButtonMode = BoosterButtonController.ButtonMode.RewardedAd;
        row.ButtonOf(Booster.Undo).BoosterController.IsTutorialCompleted = false;
        row.ButtonOf(Booster.ExtraTime).Node.IsActive = false;
        studio.Take("booster-row-empty-advert-free-locked");
        // The tutorial flag is put back before the gift box step, while the other three changes
        // stay in force.
        row.ButtonOf(Booster.Undo).BoosterController.IsTutorialCompleted = true;
    }

    private static void ShowGiftBox(Studio studio, InGameLayoutController screen)
    {
        // Inactive boxes are searched too, because the box is switched on only below. First throws
        // if no box belongs to area 1.
        var box = screen.ChapterManager.Node.FindAllInChildren<GiftBoxController>(includeInactive: true)
            .First(box => box.AssignedAreaId == 1);
        box.IsActive = true;
        var seeker = new Seeker(studio.Game);
        // Tries the tap before each step and stops as soon as one lands, so a tap that works at
        // once costs no step. The limit of 40 keeps a box that cannot be reached from holding up
        // the run for good.
        for (var tries = 0; tries < 40 && !seeker.TryTap(box.Node); tries++)
            studio.Game.Host.Step();

        studio.Take("gift-box-crouching", settleSeconds: 0.05f);
        studio.Take("gift-box-leaping", settleSeconds: 0.6f);
        studio.Take("gift-box-opened", settleSeconds: 1.2f);
    }
}
