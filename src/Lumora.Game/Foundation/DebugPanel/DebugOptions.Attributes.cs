namespace OrvexStudio.Utilities;

public sealed partial class DebugOptions
{
    /// <summary>Lists an option under another name than its member's.</summary>
    [AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
    public sealed class DisplayNameAttribute(string displayName) : Attribute
    {
        public string DisplayName => displayName;
    }

    /// <summary>How far one click changes a number.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class IncrementAttribute(double increment) : Attribute
    {
        public double Increment => increment;
    }

    /// <summary>The bounds of a number.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class NumberRangeAttribute(double minimum, double maximum) : Attribute
    {
        public double Minimum => minimum;

        public double Maximum => maximum;
    }

    /// <summary>Lower priorities come first in their category.</summary>
    [AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
    public sealed class SortAttribute(int priority) : Attribute
    {
        public int Priority => priority;
    }
}
