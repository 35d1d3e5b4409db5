namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What the interstitial and the banner advertise: one of the game's own boosters.</summary>
public sealed record HouseAdvertTip(SpriteName Icon, LocalizedString Slogan, LocalizedString Text)
{
    public static IReadOnlyList<HouseAdvertTip> All { get; } =
    [
        new(Icons.ShineBooster, Strings.Adverts.ShineSlogan, Strings.Adverts.ShineText),
        new(Icons.UndoBooster, Strings.Adverts.UndoSlogan, Strings.Adverts.UndoText),
        new(Icons.ExtraTimeBooster, Strings.Adverts.TimeSlogan, Strings.Adverts.TimeText),
        new(Icons.NiloBooster, Strings.Adverts.NiloSlogan, Strings.Adverts.NiloText),
    ];

    /// <summary>The tips in turn, round and round.</summary>
    public static HouseAdvertTip At(int turn) => All[turn % All.Count];
}
