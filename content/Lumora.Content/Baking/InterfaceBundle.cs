using System.Reflection;

namespace Lumora.Content.Baking;

/// <summary>Gathers every public static drawing of the interface art under the name "Class.Member".</summary>
internal static class InterfaceBundle
{
    private const string ART_NAMESPACE = "Lumora.Content.Interface";

    // The interface does not zoom, but its small icons swell and are reused larger.
    private const float ICON_DENSITY = 1.5f;
    private const float ICON_AREA = 180 * 180;

    // What is as large as this is a soft backdrop, and every pixel of the interface stays in memory for good.
    private const float BACKDROP_DENSITY = 0.7f;
    private const float BACKDROP_AREA = 480 * 480;

    public static Bundle Gather()
    {
        var members =
            from type in typeof(InterfaceBundle).Assembly.GetExportedTypes()
            where type.Namespace == ART_NAMESPACE
            from member in type.GetMembers(BindingFlags.Public | BindingFlags.Static)
            where ((member as PropertyInfo)?.PropertyType ?? (member as FieldInfo)?.FieldType) == typeof(Drawing)
            select (Name: $"{type.Name}.{member.Name}", Drawing: Read(member));
        var drawings = members.OrderBy(entry => entry.Name, StringComparer.Ordinal).ToList();

        // Recording and measuring are the slow part, and each drawing remembers them.
        Parallel.ForEach(drawings, entry => _ = entry.Drawing.Bounds);

        var bundle = new Bundle(ContentLibrary.INTERFACE_BUNDLE);
        foreach (var (name, drawing) in drawings)
            bundle.Named(name, drawing, DensityOf(drawing));
        return bundle;
    }

    private static float DensityOf(Drawing drawing) => (drawing.Bounds.Width * drawing.Bounds.Height) switch
    {
        <= ICON_AREA => ICON_DENSITY,
        >= BACKDROP_AREA => BACKDROP_DENSITY,
        _ => 1,
    };

    private static Drawing Read(MemberInfo member) =>
        (Drawing)(member is PropertyInfo property ? property.GetValue(null) : ((FieldInfo)member).GetValue(null))!;
}
