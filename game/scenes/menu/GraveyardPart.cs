using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The graveyard along the foot of the main menu: ten grave slots ("Grave Position 01" …
/// "Grave Position 10", left to right), the three graves, the ghost and the flying tooth, and
/// the teeth counter in the corner ("GemsIco Backg", "GemsIco Graves", "Gems Counter Graves",
/// the tooth's goal "Gems G Position").
/// </summary>
public sealed class GraveyardPart : IScenePart<MenuSceneContext>
{
    public const float Y = -500;
    /// <summary>The slots' places in the graveyard, staggered a little so the row looks dug by hand.</summary>
    public static readonly Vector2[] Slots = Enumerable.Range(0, Graveyard_Manager_Script.SlotCount)
        .Select(k => new Vector2(-315 + k * 70, k % 2 == 0 ? 0 : 9 - k % 3 * 2)).ToArray();

    public void Build(MenuSceneContext scene)
    {
        var main = scene.MainMenu.transform;
        var yard = MenuKit.Group(main, "Graveyard", 0, Y, 720, 100);
        var graveyard = yard.AddComponent<Graveyard_Manager_Script>();
        for (var k = 0; k < Slots.Length; k++)
            graveyard.gravePositions[k] = MenuKit.Group(yard.transform, "Grave Position " + (k + 1).ToString("00"), Slots[k].X, Slots[k].Y,
                GraveyardArt.GraveWidth, GraveyardArt.GraveHeight);
        graveyard.grave01 = Grave("Grave 01", GraveyardArt.Grave01);
        graveyard.grave02 = Grave("Grave 02", GraveyardArt.Grave02);
        graveyard.grave03 = Grave("Grave 03", GraveyardArt.Grave03);

        var ghost = GameObject.Template("Ghost");
        SceneKit.Rect(ghost, 0, 0, 60, 72);
        ghost.AddComponent<Image>().sprite = GraveyardArt.Ghost;
        ghost.AddComponent<GraveGhost>();
        graveyard.ghost = ghost;
        var tooth = GameObject.Template("Grave Tooth");
        SceneKit.Rect(tooth, 0, 0, 40, 40);
        tooth.AddComponent<Image>().sprite = Icons.Tooth;
        tooth.AddComponent<Effect_Plus>();
        graveyard.gemIco = tooth;

        // the counter shows for a moment when the menu opens and whenever a grave gives a tooth
        var backing = SceneKit.Image(main, SceneObjects.GemsIcoBackg, -270, -604, 150, 56, Color.white, GraveyardArt.CounterBacking);
        var icon = SceneKit.Image(main, SceneObjects.GemsIcoGraves, -318, -604, 44, 44, Color.white, Icons.Tooth);
        MenuKit.Group(main, SceneObjects.GemsGPosition, -318, -604);
        var count = MenuKit.Text(main, SceneObjects.GemsCounterGraves, "", -245, -604, 90, 44, 32, TextAnchor.MiddleLeft);
        var fade = count.gameObject.AddComponent<Graveyard_gemscounter>();
        fade.tooth = icon;
        fade.toothBckg = backing;
        graveyard.toothText = count;
    }

    /// <summary>A grave: its stone (which rocks on its foot and is the grave's button) over its mound.</summary>
    private static GameObject Grave(string name, Sprite look)
    {
        var grave = GameObject.Template(name);
        SceneKit.Rect(grave, 0, 0, GraveyardArt.GraveWidth, GraveyardArt.GraveHeight);
        grave.tag = Graveyard_Manager_Script.GraveTag;
        var stone = SceneKit.Image(grave.transform, "Stone", 0, -GraveyardArt.GraveHeight / 2, GraveyardArt.GraveWidth, GraveyardArt.GraveHeight,
            Color.white, look, raycast: true);
        stone.rectTransform.pivot = new Vector2(0.5f, 0f);
        stone.gameObject.AddComponent<Button>().targetGraphic = stone;
        grave.AddComponent<GraveAnimation>().stone = stone.transform;
        return grave;
    }
}
