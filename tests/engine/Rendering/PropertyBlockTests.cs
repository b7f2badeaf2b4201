/*
 * Checks how a MaterialPropertyBlock travels to a renderer and on to the painter. The first test
 * reads the block back through GetPropertyBlock; the second draws one frame and looks at the fill
 * each draw callback was given.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Tests.Engine.Rendering;

public sealed class PropertyBlockTests
{
    [Fact]
    public void A_renderer_keeps_its_own_copy_of_the_block()
    {
        EngineFixture.Playing();
        var renderer = new GameObject("R").AddComponent<SpriteRenderer>();
        var read = new MaterialPropertyBlock();
        // Left in on purpose: reading from a renderer that was given no block must empty the
        // caller's block, not add to it.
        read.SetFloat("stale", 1f);
        renderer.GetPropertyBlock(read);
        Assert.True(read.isEmpty);

        var block = new MaterialPropertyBlock();
        block.SetFloat("_FillAlpha", 0.75f);
        block.SetColor("_FillColor", Color.red);
        renderer.SetPropertyBlock(block);
        // Changed after the block was handed over, so the 0.75 read back below shows that the
        // renderer does not share it.
        block.SetFloat("_FillAlpha", 0.1f);

        renderer.GetPropertyBlock(read);
        Assert.Equal(0.75f, read.GetFloat("_FillAlpha"));
        Assert.Equal(Color.red, read.GetColor("_FillColor"));
        Assert.Equal(0f, read.GetFloat("missing"));
        Assert.Equal(Color.clear, read.GetColor("missing"));
        Assert.Equal(0f, read.GetFloat("stale"));
    }

    [Fact]
    public void The_block_sets_the_fill_the_renderer_is_painted_with()
    {
        var f = EngineFixture.Playing();
        var seen = new Dictionary<string, (float alpha, Color color)>();
        ShapeRenderer Recorder(string name)
        {
            var r = new GameObject(name).AddComponent<ShapeRenderer>();
            // Notes the fill at the moment of painting, so nothing is in seen until a frame is
            // drawn.
            r.draw = p => seen[name] = (p.FillAlpha, p.FillColor);
            return r;
        }
        var flashed = Recorder("flashed");
        var overdone = Recorder("overdone");
        Recorder("plain");
        var block = new MaterialPropertyBlock();
        block.SetFloat("_FillAlpha", 0.5f);
        block.SetColor("_FillColor", new Color(1, 0.5f, 0, 0.2f));
        flashed.SetPropertyBlock(block);
        // The same block serves both renderers; 3 must arrive as 1, while flashed keeps its 0.5.
        block.SetFloat("_FillAlpha", 3f);
        overdone.SetPropertyBlock(block);

        f.Ctx.RunFrames(1, draw: true);

        // The fill colour was set with alpha 0.2 but arrives with alpha 1; only _FillAlpha sets
        // the strength.
        Assert.Equal((0.5f, new Color(1, 0.5f, 0, 1)), seen["flashed"]);
        Assert.Equal(1f, seen["overdone"].alpha);
        Assert.Equal(0f, seen["plain"].alpha);
    }
}
