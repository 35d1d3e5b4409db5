using OrvexStudio.MobileGames.Lumora.UI;
using static OrvexStudio.MobileGames.Lumora.BoosterManager;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What a booster did, and its effect on the way: a use is paid for once the effect is stored.</summary>
public readonly record struct Activation(ActivationResult Result, Delivery Effect)
{
    /// <summary>An effect that lives only on the screen, or none.</summary>
    public static implicit operator Activation(ActivationResult result) => new(result, Delivery.None);
}
