using System.Numerics;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;
using Raylib_cs;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>
/// Draws the canvas into an off-screen 720 x 1280 texture and shows that texture scaled into the
/// window. Triangles go straight to rlgl; text uses one TrueType font loaded at start.
/// </summary>
internal sealed class RaylibRenderer : IRenderBackend, IDisposable
{
    private const int FontBaseSize = 64;
    // rlgl's batch holds 4 x 8192 vertices; smaller chunks always fit after a limit check
    private const int VerticesPerChunk = 3 * 1024;

    private readonly RenderTexture2D _canvas;
    private readonly Shader _flat;
    private bool _flatInUse;
    private readonly Font _font;
    private readonly bool _ownFont;
    private readonly float _spacingPerSize;
    private readonly Stack<(int X, int Y, int Width, int Height)> _clips = new();
    private bool _inCanvas;
    private bool _warnedOpenClips;
    private bool _disposed;

    public bool HasPresented { get; private set; }

    /// <summary>The size the window's font is rasterized at.</summary>
    public const int FontSize = FontBaseSize;

    /// <param name="atlas">the font already rasterized on a worker (see <see cref="FontAtlas"/>), if it was started</param>
    public RaylibRenderer(IReadOnlyCollection<int> codepoints, Task<FontAtlas?>? atlas = null)
    {
        _canvas = LoadColourTarget(CanvasMapping.CanvasWidth, CanvasMapping.CanvasHeight);
        if (_canvas.Id == 0)
            throw new InvalidOperationException("cannot create the 720 x 1280 canvas texture");
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);
        // a fresh render texture holds whatever the driver left there
        Raylib.BeginTextureMode(_canvas);
        Raylib.ClearBackground(Color.Black);
        Raylib.EndTextureMode();

        _flat = LoadFlatShader();
        (_font, _ownFont) = LoadFont(codepoints, atlas);
        // the built-in bitmap font is tiny and needs wider gaps when scaled up
        _spacingPerSize = _ownFont ? 1f / 20f : 1f / 10f;
    }

    public void BeginCanvas(ColorRGBA clear)
    {
        if (_inCanvas) throw new InvalidOperationException("BeginCanvas called twice without EndCanvas");
        _inCanvas = true;
        Raylib.BeginTextureMode(_canvas);
        Raylib.ClearBackground(ToColor(clear));
        // the engine's triangles come in either winding, and the texture's y flip reverses them all
        Rlgl.DisableBackfaceCulling();
    }

    public bool RetainsCanvas => true;

    public void ResumeCanvas()
    {
        if (_inCanvas) throw new InvalidOperationException("ResumeCanvas called twice without EndCanvas");
        _inCanvas = true;
        Raylib.BeginTextureMode(_canvas);
        Rlgl.DisableBackfaceCulling();
    }

    public void ClearClip(ColorRGBA color)
    {
        // a quad over the clip box, copied rather than blended
        UseFlatShader(false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var (x, y, w, h) = _clips.Count > 0 ? _clips.Peek() : (0, 0, CanvasMapping.CanvasWidth, CanvasMapping.CanvasHeight);
        Raylib.DrawRectangle(x, y, w, h, ToColor(color));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void DrawTriangles(ReadOnlySpan<Vertex> vertices)
    {
        UseFlatShader(true);
        int usable = vertices.Length - vertices.Length % 3;
        for (int start = 0; start < usable; start += VerticesPerChunk)
        {
            var chunk = vertices.Slice(start, Math.Min(VerticesPerChunk, usable - start));
            Rlgl.CheckRenderBatchLimit(chunk.Length);
            Rlgl.Begin(DrawMode.Triangles);
            foreach (var v in chunk)
            {
                Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
                Rlgl.Vertex2f(v.Position.X, v.Position.Y);
            }
            Rlgl.End();
        }
    }

    public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color)
    {
        if (string.IsNullOrEmpty(text)) return;
        UseFlatShader(false);
        Raylib.DrawTextPro(_font, text, origin, Vector2.Zero, rotationDegrees, size, size * _spacingPerSize, ToColor(color));
    }

    public Vector2 MeasureText(string text, float size)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0f, size);
        return Raylib.MeasureTextEx(_font, text, size, size * _spacingPerSize);
    }

    public void PushClip(int x, int y, int width, int height)
    {
        var clip = (x, y, Math.Max(0, width), Math.Max(0, height));
        if (_clips.Count > 0) clip = Intersect(_clips.Peek(), clip);
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) throw new InvalidOperationException("PopClip without a matching PushClip");
        _clips.Pop();
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    public void EndCanvas()
    {
        if (!_inCanvas) throw new InvalidOperationException("EndCanvas without BeginCanvas");
        if (_clips.Count > 0)
        {
            // once is enough: the same frame code would repeat it sixty times a second
            if (!_warnedOpenClips) Log.Warn($"{_clips.Count} clip(s) still pushed at the end of a frame");
            _warnedOpenClips = true;
            _clips.Clear();
            Raylib.EndScissorMode();
        }
        UseFlatShader(false);
        Raylib.EndTextureMode();
        _inCanvas = false;
    }

    // ---- shaders ----

    // raylib's own fragment shader, less the texture it reads for every pixel: shapes carry their
    // colour at the corners, and the white texel and tint they would be multiplied by change nothing
    private const string FlatFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    /// <summary>The shader for plain triangles; raylib's default (id 0 here) when the driver refuses it.</summary>
    private static Shader LoadFlatShader()
    {
        var shader = Raylib.LoadShaderFromMemory(null, FlatFragmentShader);
        if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()) return shader;
        Log.Warn("cannot compile the flat shader; shapes use raylib's own");
        return default;
    }

    /// <summary>Plain triangles use the flat shader, text and pictures raylib's; a switch ends the batch.</summary>
    private void UseFlatShader(bool on)
    {
        if (on == _flatInUse || _flat.Id == 0) return;
        _flatInUse = on;
        if (on) Raylib.BeginShaderMode(_flat);
        else Raylib.EndShaderMode();
    }

    // ---- pictures ----

    // blend factors as GL names them
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly Dictionary<int, (RenderTexture2D Texture, bool Opaque)> _pictures = new();
    private int _nextPicture = 1;
    private int _inPicture = -1;

    public bool SupportsPictures => true;

    public int CreatePicture()
    {
        Rlgl.DrawRenderBatchActive();
        var texture = LoadColourTarget(CanvasMapping.CanvasWidth, CanvasMapping.CanvasHeight);
        // making a render texture unbinds whatever was being drawn into
        if (_inCanvas) RebindCanvas();
        if (texture.Id == 0)
        {
            Log.Warn("cannot create a picture texture; the art is drawn as it is");
            return -1;
        }
        var id = _nextPicture++;
        _pictures[id] = (texture, false);
        return id;
    }

    public void BeginPicture(int picture, ColorRGBA? opaqueBackground)
    {
        if (!_inCanvas || _inPicture >= 0) throw new InvalidOperationException("BeginPicture belongs inside the canvas, once");
        if (_clips.Count > 0) throw new InvalidOperationException("BeginPicture with a clip pushed");
        var (texture, _) = _pictures[picture];
        UseFlatShader(false);
        _pictures[picture] = (texture, opaqueBackground != null);
        _inPicture = picture;
        Raylib.BeginTextureMode(texture);
        Raylib.ClearBackground(opaqueBackground is { } bg ? ToColor(bg) with { A = 255 } : new Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        if (opaqueBackground == null)
        {
            // colours kept premultiplied and coverage added up, so the picture lays over what is
            // below it the way its pieces would have one by one
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        }
    }

    public void EndPicture()
    {
        if (_inPicture < 0) throw new InvalidOperationException("EndPicture without BeginPicture");
        UseFlatShader(false);
        if (!_pictures[_inPicture].Opaque) Raylib.EndBlendMode();
        _inPicture = -1;
        Rlgl.DrawRenderBatchActive();
        RebindCanvas();
    }

    public void DrawPicture(int picture, int x, int y, int width, int height) =>
        DrawPictureParts(picture, [new RectInt(x, y, width, height)]);

    public void DrawPictureParts(int picture, ReadOnlySpan<RectInt> parts)
    {
        var (texture, opaque) = _pictures[picture];
        UseFlatShader(false);
        Rlgl.DrawRenderBatchActive();
        if (opaque) Rlgl.DisableColorBlend();
        else Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var part in parts)
        {
            var x = Math.Clamp(part.X, 0, CanvasMapping.CanvasWidth); var y = Math.Clamp(part.Y, 0, CanvasMapping.CanvasHeight);
            var width = Math.Clamp(part.Width, 0, CanvasMapping.CanvasWidth - x); var height = Math.Clamp(part.Height, 0, CanvasMapping.CanvasHeight - y);
            if (width == 0 || height == 0) continue;
            // texel for pixel; the texture keeps its bottom row first, so the source is flipped
            var source = new Rectangle(x, CanvasMapping.CanvasHeight - y - height, width, -height);
            Raylib.DrawTexturePro(texture.Texture, source, new Rectangle(x, y, width, height), Vector2.Zero, 0f, Color.White);
        }
        Rlgl.DrawRenderBatchActive();
        if (opaque) Rlgl.EnableColorBlend();
        else Raylib.EndBlendMode();
    }

    public void ReleasePicture(int picture)
    {
        if (_inPicture >= 0) throw new InvalidOperationException("ReleasePicture while a picture is painted");
        if (!_pictures.Remove(picture, out var p)) return;
        // what was drawn so far goes out first; giving back a render texture unbinds whatever
        // was being drawn into, and the rest of the frame would land in the window's buffer
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadRenderTexture(p.Texture);
        if (_inCanvas) RebindCanvas();
    }

    /// <summary>
    /// A render texture with a colour buffer only: raylib's own adds a depth buffer as large again,
    /// which flat 2D drawing never reads and which a software renderer keeps in main memory.
    /// Id 0 when the driver refuses it.
    /// </summary>
    private static unsafe RenderTexture2D LoadColourTarget(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0) return default;
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        if (target.Texture.Id != 0)
        {
            Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (Rlgl.FramebufferComplete(target.Id)) return target;
        }
        // UnloadRenderTexture gives back the texture (if any) and the framebuffer
        Raylib.UnloadRenderTexture(target);
        return default;
    }

    private void RebindCanvas()
    {
        Raylib.BeginTextureMode(_canvas);
        Rlgl.DisableBackfaceCulling();
        if (_clips.Count > 0) Scissor(_clips.Peek());
    }

    /// <summary>Shows the canvas scaled and centred in the window; the bars get <paramref name="letterbox"/>.</summary>
    public void Present(ColorRGBA letterbox, int windowW, int windowH)
    {
        if (_inCanvas) throw new InvalidOperationException("Present inside BeginCanvas/EndCanvas");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ToColor(letterbox) with { A = 255 });
        var (scale, offset) = CanvasMapping.Layout(windowW, windowH);
        if (scale > 0f)
        {
            // render textures keep the bottom row first: a negative source height flips them upright
            var source = new Rectangle(0, 0, CanvasMapping.CanvasWidth, -CanvasMapping.CanvasHeight);
            var target = new Rectangle(offset.X, offset.Y, CanvasMapping.CanvasWidth * scale, CanvasMapping.CanvasHeight * scale);
            // copy without blending: translucent drawing leaves the canvas alpha below 255, and the
            // letterbox colour must not shine through it
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            Raylib.DrawTexturePro(_canvas.Texture, source, target, Vector2.Zero, 0f, Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        Raylib.EndDrawing();
        HasPresented = true;
    }

    /// <summary>Writes the canvas as an opaque PNG; false when that fails.</summary>
    public bool SaveCanvas(string path)
    {
        if (_inCanvas || !HasPresented) return false;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warn($"cannot save a screenshot to {path}: {e.Message}");
            return false;
        }
        var image = Raylib.LoadImageFromTexture(_canvas.Texture);
        try
        {
            if (image.Width != CanvasMapping.CanvasWidth || image.Height != CanvasMapping.CanvasHeight) return false;
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var p in _pictures.Values) Raylib.UnloadRenderTexture(p.Texture);
        _pictures.Clear();
        if (_ownFont) Raylib.UnloadFont(_font);
        if (_flat.Id != 0) Raylib.UnloadShader(_flat);
        Raylib.UnloadRenderTexture(_canvas);
    }

    private static (Font Font, bool Own) LoadFont(IReadOnlyCollection<int> wanted, Task<FontAtlas?>? prepared)
    {
        if (prepared?.Result is { } atlas)
        {
            var ready = atlas.ToFont();
            if (ready.Texture.Id != 0) return Finish(ready, atlas.Path);
            Raylib.UnloadFont(ready);
        }
        var path = FontLocator.Find();
        if (path == null)
        {
            Log.Warn("no TrueType font found; using the built-in font");
            return (Raylib.GetFontDefault(), false);
        }
        var codepoints = FontCodepoints.Build(wanted);
        var font = Raylib.LoadFontEx(path, FontBaseSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            Log.Warn($"cannot load the font {path}; using the built-in font");
            return (Raylib.GetFontDefault(), false);
        }
        return Finish(font, path);
    }

    private static (Font Font, bool Own) Finish(Font font, string path)
    {
        // mipmaps keep small text smooth: the atlas is drawn at a fraction of its size
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        Log.Info($"font {path}: {font.GlyphCount} glyphs");
        return (font, true);
    }

    private static void Scissor((int X, int Y, int Width, int Height) clip) =>
        // inside a render texture raylib flips y against the texture's own height, so canvas
        // coordinates go in unchanged
        Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);

    private static (int, int, int, int) Intersect((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b)
    {
        int left = Math.Max(a.X, b.X), top = Math.Max(a.Y, b.Y);
        int right = Math.Min(a.X + a.Width, b.X + b.Width), bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private static Color ToColor(ColorRGBA c) => new(c.R, c.G, c.B, c.A);
}
