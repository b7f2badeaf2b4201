/*
 * Fills one gallery page with decoration pieces and writes a name and a note under each. The
 * pieces are placed on the page in world units, while the captions go on the canvas in its own
 * units, so moving a piece means moving its caption too. Pieces that would show just once are
 * handed to DecorationShowcase, which keeps replaying them while its object is active.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The scenes' decoration at work, with the development aids that come with --dev.</summary>
public sealed class DecorationGallery : IGallerySection
{
    public int Order => 51;
    public string Title => "Decoration";

    public void Build(Transform page, Transform canvas)
    {
        var dim = new Color(0.7f, 0.66f, 0.6f);
        // Canvas positions run 100 to a world unit: the skull at (-1.8, 4.1) has its name at
        // (-180, 330), which is 80 below it, and its note 28 lower still.
        void Caption(string name, string note, float x, float y)
        {
            SceneKit.Label(canvas, "Caption " + name, name, x, y, 340, 36, 24, SceneKit.Bone, outline: 2f);
            SceneKit.Label(canvas, "Note " + name, note, x, y - 28, 340, 28, 19, dim, outline: 2f);
        }

        DecorationPart.Skull(new Vector2(-1.8f, 4.1f), page);
        Caption("Skull_Sprite", "bobs 0.05 up and down", -180, 330);
        DecorationPart.RuneSeal(new Vector2(1.8f, 4.1f), page);
        Caption("rotation_right", "20 degrees a second", 180, 330);

        DecorationPart.IronCog(new Vector2(-1.8f, 1.6f), page);
        Caption("rotation_left", "10 degrees a second", -180, 80);
        Caption("Particlekill", "wisps gone after 1 s", 180, 80);

        // Belongs to the row of three cobwebs set further down, at y -1.2, so one caption in the
        // middle serves them all.
        Caption("ChangeSprite", "either way round, anew every 2 s", 0, -250);

        var preview = new GameObject("Preview Imp");
        preview.transform.SetParent(page, false);
        preview.transform.position = new Vector3(-1.8f, -3.6f, 0);
        preview.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        var imp = preview.AddComponent<SkeletonAnimation>();
        imp.skeletonDataAsset = new LoaderCharacterFigure();
        imp.AnimationName = LoaderCharacterFigure.Idle;
        var aid = GameObject.Child(page, "Animations Preview").AddComponent<Animations_Preview>();
        // The aid works on the imp through this reference, so the two can be separate children of
        // the page.
        aid.character = preview;
        Caption("Animations_Preview", "keys W T R Y I E Q U, Space", -180, -490);

        GameObject.Child(page, "Swipe Calculator").AddComponent<Swipe_Calculator>();
        Caption("Swipe_Calculator", "press to draw a swipe", 180, -490);

        DecorationPart.BatAnchors(parent: page);
        var show = GameObject.Child(page, "Decoration Showcase").AddComponent<DecorationShowcase>();
        // The showcase skips its bat flights while this is null; cobwebs and wisps play
        // regardless.
        show.batTemplate = DecorationPart.BatTemplate();
        show.cobwebPlaces = new[] { new Vector2(-2f, -1.2f), new Vector2(0f, -1.2f), new Vector2(2f, -1.2f) };
        show.wispsPlace = new Vector2(1.8f, 1.3f);
        Caption("bat", "three bats every 4 s", 180, -330);
    }
}
