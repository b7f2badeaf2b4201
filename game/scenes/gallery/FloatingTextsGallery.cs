/*
 * Builds a page with one row for each kind of battlefield text: a tinted band, the name of the
 * method that makes it, a note and a spot for the sample. The table in Build holds all that
 * differs between rows. Each entry becomes a FloatingTextsShowcase.Row, and that behaviour calls
 * the entry's delegate on the shared manager again and again.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Gallery;

/// <summary>Every kind of floating battlefield text, each popping up again every couple of seconds.</summary>
public sealed class FloatingTextsGallery : IGallerySection
{
    public int Order => 50;
    public string Title => "Floating texts";

    public void Build(Transform page, Transform canvas)
    {
        var manager = BattlefieldInfoPart.Build(canvas);
        // The lambdas give the manager's methods one signature, so the showcase can call them
        // alike. For the two top-row texts the interval is longer than the fade time in the note,
        // 5.5 s against 3-5 s and 8.5 s against 7 s, so one is gone before the next appears.
        var rows = new (string op, string note, Action<BattlefieldInfoManager, string, Vector3> create, string sample, float every)[]
        {
            ("CreateInfoText", "white", (m, t, at) => m.CreateInfoText(t, at), "+3", 2f),
            ("CreateInfoText2", "template colour", (m, t, at) => m.CreateInfoText2(t, at), "A cold draught...", 2.5f),
            ("CreateInfoText3", "template colour", (m, t, at) => m.CreateInfoText3(t, at), "Skill ready!", 2.5f),
            ("CreateInfoText4", "template colour", (m, t, at) => m.CreateInfoText4(t, at), "Game saved", 3f),
            ("CreateSmallText", "yellow", (m, t, at) => m.CreateSmallText(t, at), "+2", 1.6f),
            ("CreateRedText", "red, same template", (m, t, at) => m.CreateRedText(t, at), "-3", 1.6f),
            ("CreateTopRowMinusText", "fades after 3-5 s", (m, t, at) => m.CreateTopRowMinusText(t, at), "-5", 5.5f),
            ("CreateTopRowInfoText", "fades after 7 s", (m, t, at) => m.CreateTopRowInfoText(t, at), "Runes refilled", 8.5f),
            ("CreateBigText", "yellow", (m, t, at) => m.CreateBigText(t, at), "10", 2.5f),
        };

        var showcase = GameObject.Child(page, "Floating Texts Showcase").AddComponent<FloatingTextsShowcase>();
        showcase.manager = manager;
        for (var i = 0; i < rows.Length; i++)
        {
            var y = 500f - i * 120f;
            var r = rows[i];
            var band = SceneKit.Image(canvas, "Row " + r.op, 0, y, 700, 108, new Color(0.05f, 0.04f, 0.07f, i % 2 == 0 ? 0.45f : 0.25f));
            // The manager was built on this canvas before the bands, so each band moves to the
            // front of the sibling order to be drawn behind the texts and labels.
            band.transform.SetAsFirstSibling();
            SceneKit.Label(canvas, "Label " + r.op, r.op, -175, y + 14, 330, 40, 26, SceneKit.Bone, TextAnchor.MiddleLeft, outline: 2f);
            SceneKit.Label(canvas, "Note " + r.op, r.note, -175, y - 20, 330, 30, 20, new Color(0.7f, 0.66f, 0.6f), TextAnchor.MiddleLeft, outline: 2f);
            // top-row texts sink, the others rise: start each where it has room to go
            var startY = i is 6 or 7 ? y + 25f : y - 25f;
            // The start height is chosen by row index, 6 and 7 being the top-row entries, so
            // reordering the table means changing that test too. Dividing by 100 turns canvas
            // units into world units: row 0 starts at 475, or 4.75.
            showcase.rows.Add(new FloatingTextsShowcase.Row(r.create, r.sample, new Vector3(1.55f, startY / 100f, 0), r.every));
        }
    }
}
