/*
 * Gives the booster tests short ways to reach the boosters, their buttons and their stock. The
 * moves work on the chapter that is being played, so a ChapterPlay has to be running before any of
 * this is used.
 */
using Lumora.Game.Tests.World;

namespace Lumora.Game.Tests.Economy;

/// <summary>What the booster tests read and click.</summary>
internal static class BoosterMoves
{
    public static NiloBoosterController Nilo => (NiloBoosterController)BoosterManager.Instance.GetBoosterController(Booster.Nilo);
    public static ShineBoosterController Shine =>
        (ShineBoosterController)BoosterManager.Instance.GetBoosterController(Booster.Shine);
    public static BoosterButtonContainerController ButtonRow => ChapterPlay.Screen.BoosterButtonContainerController;

    /// <summary>
    /// Throws for a booster the wallet has no stock of, where a silent zero could let a test pass.
    /// </summary>
    public static long Stock(Booster booster) => Wallet.Instance.StockOf(booster)!.Value;

    /// <summary>Double-clicks a booster's button at a human pace, and waits until it would take a click again.</summary>
    public static void Use(this ChapterPlay play, Booster booster)
    {
        var button = ButtonRow.ButtonOf(booster).View.Button;
        play.Game.Click(button);
        play.Game.Wait(0.15f);
        // This click goes straight to the host, so it lands even if the first one has made the
        // button busy.
        play.Game.Host.Click(button);
        play.Game.WaitUntil(() => !button.IsBusy);
    }

    /// <summary>
    /// For a click that opens a notice in place of using the booster. The second click closes the
    /// notice, and play must resume before the test goes on.
    /// </summary>
    public static void DismissNotice(this ChapterPlay play, Booster booster)
    {
        play.Game.Click(ButtonRow.ButtonOf(booster).View.Button);
        play.Game.Click(play.Game.WaitFor<InformationPopupController>().View.Button);
        play.WaitForPlay();
    }
}
