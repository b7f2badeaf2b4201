using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;
using Cryptwick.Tutorial;
using Cryptwick.Tutorial.Art;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The templates the script copies: the pointing hand, the flying coin and tooth, the plop, the
/// check mark, the tile light, the falling icons of a spent price, the shield crack and the
/// detection glow. Each removes itself when it is over, or is removed by the script.
/// </summary>
public sealed class TutorialTemplatesPart : IScenePart<TutorialSceneContext>
{
    /// <summary>Size of the hand's picture in the interface's pixels.</summary>
    public const float HandPixels = 95f;

    public void Build(TutorialSceneContext scene)
    {
        var m = scene.Manager;
        m.tutorHand = Hand();
        m.plopParticle = BattleVisualsPart.Plop();
        m.coin = Flying("Tutorial Coin", Icons.Coin, 50);
        m.gem = Flying("Tutorial Tooth", Icons.Tooth, 70);
        m.okMark = Picture("OK Mark", TutorialArt.CheckMark, 46);
        m.okMark.AddComponent<OKMark>();
        m.tileLight = Picture("Tile Light", TutorialArt.TileLight, 120);
        m.tileLight.AddComponent<SelfDestruct>().seconds = 1f;
        m.coinFalling = BattleControllerPart.Falling("Coin Falling", Icons.Coin);
        m.gemFalling = BattleControllerPart.Falling("Gem Falling", Icons.Tooth);
        m.redTPfalling = BattleControllerPart.Falling("Red TP Falling", Icons.RedRune);
        m.greenTPfalling = BattleControllerPart.Falling("Green TP Falling", Icons.GreenRune);
        m.blueTPfalling = BattleControllerPart.Falling("Blue TP Falling", Icons.BlueRune);
        m.yellowTPfalling = BattleControllerPart.Falling("Yellow TP Falling", Icons.YellowRune);
        m.shieldCrack = BattleControllerPart.Effect("Shield Crack", BattleLook.ShieldBlock, 0.6f, 1.2f);
        m.detectEffect = BattleControllerPart.Effect("Detect Effect", BattleLook.Sparkle, 5f, 1.4f);
    }

    /// <summary>
    /// The hand: the object itself at scale 1 (its long tap grows it by small steps) with its
    /// picture "HandSprite" beside it, so that the fingertip is on the place it points at.
    /// </summary>
    private static GameObject Hand()
    {
        var t = GameObject.Template("Tutor Hand");
        t.tag = Tags.TutorHand;
        SceneKit.Rect(t, 0, 0, HandPixels, HandPixels);
        t.AddComponent<Tutorhand>();
        var sprite = SceneKit.Image(t.transform, Tutorhand.SpriteName, HandPixels * 0.06f, -HandPixels * 0.46f, HandPixels, HandPixels, Color.white, TutorialArt.Hand);
        sprite.raycastTarget = false;
        return t;
    }

    private static GameObject Flying(string name, Sprite sprite, float pixels)
    {
        var t = Picture(name, sprite, pixels);
        return t;
    }

    private static GameObject Picture(string name, Sprite sprite, float pixels)
    {
        var t = GameObject.Template(name);
        SceneKit.Rect(t, 0, 0, pixels, pixels);
        var img = t.AddComponent<Image>();
        img.sprite = sprite;
        img.raycastTarget = false;
        return t;
    }
}
