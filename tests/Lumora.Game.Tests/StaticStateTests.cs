using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Game.Tests;

public sealed class StaticStateTests
{
    /// <summary>
    /// Such a field would leak from one game into the next in this process. An <see cref="AppLocal{T}"/> does not.
    /// </summary>
    [Fact]
    public void No_static_field_can_be_assigned()
    {
        var assignable = new[] { typeof(App), typeof(Platform.LumoraSettings), typeof(LumoraGame) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(assignable);
    }
}
