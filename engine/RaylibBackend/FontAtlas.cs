using Cryptwick.Engine.Diagnostics;
using Raylib_cs;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>
/// The font's glyphs rasterized and packed into an atlas image: the slow half of loading a font,
/// with no graphics call in it, so it runs on a worker while the window opens. The same steps as
/// raylib's own loading of a TrueType font, which <see cref="ToFont"/> finishes on the window's thread.
/// </summary>
internal sealed unsafe class FontAtlas
{
    // raylib's padding around each glyph of a TrueType atlas
    private const int GlyphPadding = 4;

    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;
    private readonly int _count;
    private readonly int _size;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int size)
    {
        _glyphs = glyphs; _recs = recs; _atlas = atlas; _count = count; _size = size;
    }

    public string Path { get; private init; } = "";

    /// <summary>Starts finding the font and rasterizing these glyphs of it; the task gives null when either fails.</summary>
    public static Task<FontAtlas?> Prepare(Task<int[]> codepoints, int size) => codepoints.ContinueWith(glyphs =>
    {
        var path = FontLocator.Find();
        if (path == null || !glyphs.IsCompletedSuccessfully) return null;
        return Rasterize(path, glyphs.Result, size);
    }, TaskScheduler.Default);

    private static FontAtlas? Rasterize(string path, int[] codepoints, int size)
    {
        try
        {
            int dataSize = 0;
            var data = Raylib.LoadFileData(path, ref dataSize);
            if (data == null || dataSize == 0) return null;
            try
            {
                GlyphInfo* glyphs;
                fixed (int* cps = codepoints)
                    glyphs = Raylib.LoadFontData(data, dataSize, size, cps, codepoints.Length, FontType.Default);
                if (glyphs == null) return null;
                Rectangle* recs = null;
                var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
                // text is drawn from the atlas alone: the glyphs' own images are not kept (raylib
                // would keep a copy of each, used only to draw text into images on the processor)
                for (var i = 0; i < codepoints.Length; i++)
                {
                    Raylib.UnloadImage(glyphs[i].Image);
                    glyphs[i].Image = default;
                }
                return new FontAtlas(glyphs, recs, atlas, codepoints.Length, size) { Path = path };
            }
            finally { Raylib.UnloadFileData(data); }
        }
        catch (Exception e)
        {
            Log.Warn($"cannot rasterize the font {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Uploads the atlas (on the window's thread); the font then owns every part of it.</summary>
    public Font ToFont()
    {
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = GlyphPadding,
            Texture = Raylib.LoadTextureFromImage(_atlas),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_atlas);
        _atlas = default; _recs = null; _glyphs = null;
        return font;
    }
}
