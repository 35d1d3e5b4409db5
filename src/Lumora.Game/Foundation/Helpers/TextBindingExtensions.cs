using System.Globalization;
using R3;

namespace OrvexStudio.Utilities;

/// <summary>Feeds values into labels and into the variables of localised strings.</summary>
public static class TextBindingExtensions
{
    /// <summary>Shows every value as text until the answer is disposed.</summary>
    public static IDisposable SubscribeToText<T>(this Observable<T> source, Label label) =>
        source.Subscribe(
            label, static (value, label) => label.Text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    /// <inheritdoc cref="SubscribeToText{T}(Observable{T}, Label)"/>
    public static IDisposable SubscribeToText<T>(this Observable<T> source, Label label, Func<T, string> selector) =>
        source.Subscribe((label, selector), static (value, to) => to.label.Text = to.selector(value));

    /// <summary>
    /// A copy with the variable set. A variable that the text lacks, or that holds another type, is logged and changes nothing.
    /// </summary>
    public static LocalizedString SetParameterValue<T>(this LocalizedString text, string parameterName, T value) where T : notnull
    {
        if (text.Variables.TryGetValue(parameterName, out var old) ? old is T : text.HasVariable(parameterName))
            return text.With(parameterName, value);

        Log.Error($"SetParameterValue --> Couldn't find localization parameter \"{parameterName}\".");
        return text;
    }
}
