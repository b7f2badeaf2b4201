/*
 * Lays out the effect templates of the battle effect spawner in a grid of four columns, each cell
 * with a floor, a label and an empty stage. Build only arranges them: EffectTemplatesShowcase puts
 * copies on the stages and replays each one once its stage is empty. A cell whose template is null
 * keeps its floor and label but is not handed to the showcase.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The effect spawner's one-shot effect templates, each played again once it has gone.</summary>
public sealed class EffectTemplatesGallery : IGallerySection
{
    public int Order => 42;
    public string Title => "Battle effects";

    public void Build(Transform page, Transform canvas)
    {
        var sfx = EffectsPart.Build();
        sfx.transform.SetParent(page, false);
        // beam and dragon fire reach far, so they get the top corner and a smaller stage
        var cells = new (string field, GameObject? template, float scale)[]
        {
            ("beam", sfx.beam, 0.7f), ("bigHeart", sfx.bigHeart, 0.8f), ("heartUp", sfx.heartUp, 1f), ("dragonfire01", sfx.dragonfire01, 0.45f),
            ("paralyzedSignal", sfx.paralyzedSignal, 1f), ("detected", sfx.detected, 1f), ("spellBubbles", sfx.spellBubbles, 0.8f), ("dagger", sfx.dagger, 0.8f),
            ("hand", sfx.hand, 1f), ("flames01", sfx.flames01, 2.5f), ("fireball01", sfx.fireball01, 0.9f), ("vampireBite", sfx.vampireBite, 1f),
            ("freezeCardEffect", sfx.freezeCardEffect, 0.62f), ("ash01", sfx.ash01, 0.8f), ("dust01", sfx.dust01, 1f), ("bubbleBoom", sfx.bubbleBoom, 0.8f),
        };
        var show = GameObject.Child(page, "Effect Templates Showcase").AddComponent<EffectTemplatesShowcase>();
        for (var i = 0; i < cells.Length; i++)
        {
            // Cells fill row by row: i = 5 is column 1 of row 1, so x = -2.7 + 1.8 = -0.9 and y =
            // 4.1 - 2.6 = 1.5.
            var x = -2.7f + 1.8f * (i % 4);
            var y = 4.1f - 2.6f * (i / 4);
            var (field, template, scale) = cells[i];
            var stage = GameObject.Child(page, "Stage " + field);
            stage.transform.position = new Vector3(x, y, 0);
            // Copies are made as children of the stage, so this scale sizes the effect without
            // touching the template.
            stage.transform.localScale = new Vector3(scale, scale, 1);
            // The floor is a sibling of the stage, not its child: the showcase takes any child for
            // an effect still playing, so a floor in there would hold up every replay, and
            // OnEnable would destroy it.
            var floor = GameObject.Child(page, "Floor " + field);
            floor.transform.position = new Vector3(x, y, 0);
            var r = floor.AddComponent<ShapeRenderer>();
            r.sortingOrder = 100;
            var card = field == "freezeCardEffect";
            r.draw = p =>
            {
                if (card)
                {
                    p.RoundedRectCentered(0, 0, 0.98f, 1.36f, 0.08f, ArtPalette.Outline);
                    p.RoundedRectCentered(0, 0, 0.9f, 1.28f, 0.06f, ArtPalette.Wood);
                    p.RoundedRectCentered(0, 0.12f, 0.74f, 0.74f, 0.05f, ArtPalette.Plum);
                }
                else FigureKit.GroundShadow(p, 0, -0.35f, 0.45f, 0.1f, 0.35f);
            };
            SceneKit.Label(canvas, "Name " + field, field, x * 100, y * 100 - 80, 176, 26, 17, SceneKit.Bone, outline: 2f);
            // The delay staggers the first round, from 0 s for the first cell to 1.05 s for the
            // sixteenth.
            if (template != null) show.stages.Add(new EffectTemplatesShowcase.Stage(template, stage.transform, 0.07f * i));
        }
    }
}
