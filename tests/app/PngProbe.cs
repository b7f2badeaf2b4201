/*
 * Decodes PNG files into raw pixel bytes so that tests can judge screenshots without an imaging
 * library. Decode gathers the compressed chunks, inflates them and undoes the row filters;
 * DistinctColours and LargestDifference both work on its result. Pixels lie row by row with 3 or 4
 * bytes each, so callers must multiply by the returned channel count.
 */
using System.IO.Compression;

namespace Cryptwick.Tests.App;

/// <summary>Reads an 8-bit RGB or RGBA PNG far enough to look at its pixels (is the picture blank? are two the same?).</summary>
public static class PngProbe
{
    public static int DistinctColours(string path)
    {
        var (width, height, channels, pixels) = Decode(path);
        var colours = new HashSet<int>();
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x += 3)
            {
                // Every third column is sampled, so the count is a lower bound; alpha is ignored.
                var i = (y * width + x) * channels;
                colours.Add((pixels[i] << 16) | (pixels[i + 1] << 8) | pixels[i + 2]);
            }
        return colours.Count;
    }

    /// <summary>The largest difference of one colour channel between two pictures of one size, and where it is.</summary>
    public static (int Difference, int X, int Y) LargestDifference(string a, string b)
    {
        var (w, h, ca, pa) = Decode(a);
        var (w2, h2, cb, pb) = Decode(b);
        Assert.Equal((w, h), (w2, h2));
        var worst = (0, 0, 0);
        for (var p = 0; p < w * h; p++)
            for (var k = 0; k < 3; k++)
            {
                // Each picture is indexed with its own channel count, so an RGB file can be
                // compared with an RGBA one.
                var d = Math.Abs(pa[p * ca + k] - pb[p * cb + k]);
                // The strict comparison keeps the first of equal differences. At width 100, p =
                // 250 means x = 50, y = 2. Identical pictures leave (0, 0, 0).
                if (d > worst.Item1) worst = (d, p % w, p / w);
            }
        return worst;
    }

    public static (int Width, int Height, int Channels, byte[] Pixels) Decode(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int width = 0, height = 0, channels = 0;
        // The image data may be split over several IDAT chunks at any byte, so they are joined
        // before inflating.
        using var idat = new MemoryStream();
        // Starts after the 8-byte PNG signature.
        for (var pos = 8; pos + 8 <= bytes.Length;)
        {
            var len = (bytes[pos] << 24) | (bytes[pos + 1] << 16) | (bytes[pos + 2] << 8) | bytes[pos + 3];
            var type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            if (type == "IHDR")
            {
                width = BigEndian(bytes, pos + 8); height = BigEndian(bytes, pos + 12);
                Assert.Equal(8, bytes[pos + 16]);
                channels = bytes[pos + 17] switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException("colour type") };
            }
            else if (type == "IDAT") idat.Write(bytes, pos + 8, len);
            // A chunk is its data plus 12 bytes: length, type and checksum, 4 each.
            pos += 12 + len;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        var stride = width * channels;
        var pixels = new byte[stride * height];
        var prev = new byte[stride];
        var line = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            // Each row is preceded by one filter byte, hence the step of stride + 1.
            var f = data[y * (stride + 1)];
            Array.Copy(data, y * (stride + 1) + 1, line, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // Left, above and upper left neighbours, as already restored bytes; those outside
                // the picture count as 0. The left one is right because line is restored in place
                // from the start.
                int a = i >= channels ? line[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                // The cast wraps modulo 256 as the filters require: 250 + 10 gives 4.
                line[i] = (byte)(line[i] + f switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c), _ => 0 });
            }
            Array.Copy(line, 0, pixels, y * stride, stride);
            (prev, line) = (line, prev);
        }
        return (width, height, channels, pixels);
    }

    private static int BigEndian(byte[] b, int i) => (b[i] << 24) | (b[i + 1] << 16) | (b[i + 2] << 8) | b[i + 3];

    private static int Paeth(int a, int b, int c)
    {
        // With a = 10, b = 20, c = 12, p is 18 and the distances are 8, 2 and 6, so b is returned.
        // Ties must go to a, then b, or the decoded bytes go wrong.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
