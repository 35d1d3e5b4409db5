using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>The few GL calls that give the driver a texture with mip levels made beforehand, which Skia cannot.</summary>
internal sealed unsafe class TextureFunctions
{
    public const uint GL_RGBA8 = 0x8058;
    public const uint GL_TEXTURE_2D = 0x0DE1;

    private const uint GL_RGBA = 0x1908;
    private const uint GL_UNSIGNED_BYTE = 0x1401;
    private const uint GL_TEXTURE_MAX_LEVEL = 0x813D;
    private const uint GL_UNPACK_ALIGNMENT = 0x0CF5;
    private const uint GL_UNPACK_ROW_LENGTH = 0x0CF2;
    private const uint GL_PIXEL_UNPACK_BUFFER = 0x88EC;

    private readonly delegate* unmanaged<int, uint*, void> _genTextures;
    private readonly delegate* unmanaged<int, uint*, void> _deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> _bindTexture;
    private readonly delegate* unmanaged<uint, uint, void> _bindBuffer;
    private readonly delegate* unmanaged<uint, int, void> _pixelStorei;
    private readonly delegate* unmanaged<uint, uint, int, void> _texParameteri;
    private readonly delegate* unmanaged<uint, int, uint, int, int, void> _texStorage2D;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _texSubImage2D;
    private readonly delegate* unmanaged<void> _finish;

    private TextureFunctions(Func<string, nint> find)
    {
        _genTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
        _deleteTextures = (delegate* unmanaged<int, uint*, void>)find("glDeleteTextures");
        _bindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
        _bindBuffer = (delegate* unmanaged<uint, uint, void>)find("glBindBuffer");
        _pixelStorei = (delegate* unmanaged<uint, int, void>)find("glPixelStorei");
        _texParameteri = (delegate* unmanaged<uint, uint, int, void>)find("glTexParameteri");
        _texStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)find("glTexStorage2D");
        _texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexSubImage2D");
        _finish = (delegate* unmanaged<void>)find("glFinish");
    }

    /// <returns>Null where the driver lacks one of them, as a GL older than 4.2 may.</returns>
    public static TextureFunctions? Find(Func<string, nint> find)
    {
        var functions = new TextureFunctions(find);
        return functions.IsComplete ? functions : null;
    }

    /// <summary>Storage for every level at once: made level by level, the driver would copy them all into one at first use.</summary>
    public uint Create(int levels, int width, int height)
    {
        uint texture;
        _genTextures(1, &texture);
        Bind(texture);
        _texStorage2D(GL_TEXTURE_2D, levels, GL_RGBA8, width, height);
        _bindTexture(GL_TEXTURE_2D, 0);
        return texture;
    }

    /// <summary>Fills rows of one level from tightly packed RGBA pixels.</summary>
    public void Send(uint texture, int level, int top, int width, int rows, byte* pixels)
    {
        Bind(texture);
        _texSubImage2D(GL_TEXTURE_2D, level, 0, top, width, rows, GL_RGBA, GL_UNSIGNED_BYTE, pixels);
        _bindTexture(GL_TEXTURE_2D, 0);
    }

    /// <summary>Fills a rectangle of the first level from tightly packed RGBA pixels.</summary>
    public void SendArea(uint texture, int left, int top, int width, int height, byte* pixels)
    {
        Bind(texture);
        _texSubImage2D(GL_TEXTURE_2D, 0, left, top, width, height, GL_RGBA, GL_UNSIGNED_BYTE, pixels);
        _bindTexture(GL_TEXTURE_2D, 0);
    }

    /// <summary>Lets the device sample every level that has been sent.</summary>
    public void Finish(uint texture, int lastLevel)
    {
        Bind(texture);
        _texParameteri(GL_TEXTURE_2D, GL_TEXTURE_MAX_LEVEL, lastLevel);
        _bindTexture(GL_TEXTURE_2D, 0);
    }

    public void Delete(uint texture) => _deleteTextures(1, &texture);

    /// <summary>
    /// Hands a texture with all its levels to Skia, as an image of <paramref name="size"/>; if Skia will not take it, the
    /// texture is deleted.
    /// </summary>
    public SKImage? Adopt(GRContext skia, uint texture, SKSizeI size)
    {
        using var backend = new GRBackendTexture(size.Width, size.Height, mipmapped: true,
            new GRGlTextureInfo(GL_TEXTURE_2D, texture, GL_RGBA8));
        if (SKImage.FromAdoptedTexture(skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
            is { } adopted)
            return adopted;

        Delete(texture);
        return null;
    }

    /// <summary>Waits until the driver has carried out every command given so far on the current context.</summary>
    public void WaitUntilDone() => _finish();

    private bool IsComplete => _genTextures is not null && _deleteTextures is not null && _bindTexture is not null
        && _bindBuffer is not null && _pixelStorei is not null && _texParameteri is not null && _texStorage2D is not null
        && _texSubImage2D is not null && _finish is not null;

    private void Bind(uint texture)
    {
        _bindBuffer(GL_PIXEL_UNPACK_BUFFER, 0);
        _bindTexture(GL_TEXTURE_2D, texture);
        _pixelStorei(GL_UNPACK_ALIGNMENT, 4);
        _pixelStorei(GL_UNPACK_ROW_LENGTH, 0);
    }
}
