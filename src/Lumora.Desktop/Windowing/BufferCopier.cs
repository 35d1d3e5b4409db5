using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// Copies parts of the back buffer to the window without swapping, so that the back buffer keeps the picture and the next
/// frame need only draw what changed. Mesa's drivers offer it under X11; elsewhere there is none, and frames are swapped.
/// </summary>
internal sealed unsafe class BufferCopier
{
    private const string LIBRARY = "libGL.so.1";
    private const string EXTENSION = "GLX_MESA_copy_sub_buffer";
    private const int GLX_SCREEN = 0x800C;

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copySubBuffer;

    private BufferCopier(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer)
    {
        _display = display;
        _drawable = drawable;
        _copySubBuffer = copySubBuffer;
    }

    /// <summary>The copier for the context that is current on this thread, if its driver has one.</summary>
    public static BufferCopier? TryFind()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LIBRARY, out var library))
            return null;

        // A context made through EGL is not a GLX one, and has no GLX context current.
        if (!TryGet(library, "glXGetCurrentContext", out var getContext)
            || !TryGet(library, "glXGetCurrentDisplay", out var getDisplay)
            || !TryGet(library, "glXGetCurrentDrawable", out var getDrawable)
            || !TryGet(library, "glXQueryContext", out var queryContext)
            || !TryGet(library, "glXQueryExtensionsString", out var queryExtensions)
            || !TryGet(library, "glXCopySubBufferMESA", out var copySubBuffer))
            return null;

        var context = ((delegate* unmanaged<nint>)getContext)();
        var display = ((delegate* unmanaged<nint>)getDisplay)();
        var drawable = ((delegate* unmanaged<nint>)getDrawable)();
        if (context == 0 || display == 0 || drawable == 0)
            return null;

        int screen;
        if (((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, GLX_SCREEN, &screen) != 0)
            return null;

        var extensions = Marshal.PtrToStringAnsi(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen));
        return extensions?.Split(' ').Contains(EXTENSION) == true
            ? new BufferCopier(display, drawable, (delegate* unmanaged<nint, nint, int, int, int, int, void>)copySubBuffer)
            : null;
    }

    /// <summary>Copies a rectangle, in pixels from the top left of a window this high.</summary>
    public void Copy(SKRectI part, int windowHeight) =>
        _copySubBuffer(_display, _drawable, part.Left, windowHeight - part.Bottom, part.Width, part.Height);

    private static bool TryGet(nint library, string name, out nint function) =>
        NativeLibrary.TryGetExport(library, name, out function);
}
