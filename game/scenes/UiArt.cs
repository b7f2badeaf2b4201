using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes;

/// <summary>Pictures of the shared controls, drawn by code.</summary>
public static class UiArt
{
    /// <summary>A carved stone plate with a bronze rim, for buttons.</summary>
    public static readonly Sprite StonePlate = new("stone_plate", new Vector2(360, 120), (p, box) =>
    {
        float w = box.X, h = box.Y, r = Math.Min(w, h) * 0.28f;
        p.RoundedRectCentered(0, -6, w, h, r, new Color(0, 0, 0, 0.45f));
        p.RoundedRectCentered(0, 0, w, h, r, SceneKit.Ink);
        p.RoundedRectCentered(0, 0, w - 8, h - 8, r - 4, new Color(0.66f, 0.45f, 0.22f));
        p.RoundedRectCentered(0, 2, w - 16, h - 18, r - 8, new Color(0.36f, 0.33f, 0.40f));
        p.RoundedRectCentered(0, h * 0.12f, w - 28, h * 0.42f, r * 0.6f, new Color(0.46f, 0.43f, 0.52f));
        p.RoundedRectCentered(0, -h * 0.18f, w - 28, h * 0.22f, r * 0.5f, new Color(0.29f, 0.26f, 0.33f));
        // rivets
        foreach (var sx in new[] { -1f, 1f })
        {
            p.Circle(sx * (w / 2 - 22), 0, 7, SceneKit.Ink);
            p.Circle(sx * (w / 2 - 22), 0, 5, new Color(0.85f, 0.62f, 0.30f));
        }
    });

    /// <summary>The loading screen's full-canvas background (drawn in pixels, so it is scaled to world units here).</summary>
    public static readonly Sprite LoadingBackdrop = new("loading_backdrop", new Vector2(720, 1280), (p, box) =>
    {
        p.Push();
        p.Scale(box.X / 7.2f, box.Y / 12.8f);
        Backdrops.DrawLoadingBackdrop(p, Time.timeAsDouble);
        p.Pop();
    });
}
