namespace OrvexStudio.MobileGames.Lumora;

public static partial class RemoteConfigManager
{
    /// <summary>What the store needs of a parameter, whatever its type.</summary>
    public interface IParameterInfo
    {
        string Key { get; }

        /// <summary>The default, as the service would send it.</summary>
        string DefaultText { get; }
    }

    /// <summary>
    /// One typed remote value. A read never fails, and the models it yields are shared: treat them as read-only.
    /// </summary>
    public sealed class ParameterInfo<T>((string Key, T Default) androidInfoTuple, (string Key, T Default) iosInfoTuple)
        : IParameterInfo
    {
        public ParameterInfo(string key, T defaultValue)
            : this((key, defaultValue), (key, defaultValue))
        {
        }

        public (string Key, T Default) AndroidInfoTuple => androidInfoTuple;

        public (string Key, T Default) IosInfoTuple => iosInfoTuple;

        public string Key => androidInfoTuple.Key;

        public T DefaultValue => androidInfoTuple.Default;

        public T Value => Get(Key, DefaultValue);

        string IParameterInfo.DefaultText => RemoteValueText.Write(DefaultValue);

        internal T FetchedValue => GetFetched(Key, DefaultValue);

        public static implicit operator T(ParameterInfo<T> parameter) => parameter.Value;

        public override string ToString() => FormattableString.Invariant($"{Value}");
    }
}
