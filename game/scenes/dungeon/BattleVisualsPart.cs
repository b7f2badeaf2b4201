using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// Scene data of the battle visuals: the room shake on "Game Controller" with the shake clip of
/// "Room Backgrounds", the coin templates, and the flame, bubble burst and card frost the effect
/// spawner holds (<see cref="EffectsPart"/> builds those three from here). Every effect template
/// removes itself when it is over, and draws in the world as well as inside a canvas (a card, a counter).
/// </summary>
public static class BattleVisualsPart
{
    /// <summary>Effects sort above the characters and the board.</summary>
    public const int EffectSortingOrder = 60;

    /// <summary>Size of a coin on a canvas, in canvas pixels (the same as its half unit in the world).</summary>
    public const float CoinPixels = 50f;

    public static BattleVisualTemplates Build(GameObject gameController, GameObject? roomBackgrounds = null)
    {
        var shake = gameController.GetComponent<CameraShake>() ?? gameController.AddComponent<CameraShake>();
        shake.shakeAmount = 0.05f;
        shake.rotationAmount = 1f;
        if (roomBackgrounds != null && roomBackgrounds.GetComponent<ShakeClip>() == null) roomBackgrounds.AddComponent<ShakeClip>();

        var plop = Plop();
        return new BattleVisualTemplates(plop, PayingCoin(plop), ShowCoin(plop), shake);
    }

    /// <summary>One flame (the spawner makes three): a leaping tongue with embers, small enough to be scaled up two to three times.</summary>
    public static GameObject Flame()
    {
        var o = ShapeTemplate("Flame", BattleVisualsArt.FlameSeconds, BattleVisualsArt.Flame);
        o.transform.localScale = new Vector3(0.3f, 0.3f, 1f);
        var embers = Particles(o.transform, "Embers");
        embers.duration = 0.35f;
        embers.burst = 5;
        embers.rateOverTime = 14f;
        embers.lifetimeMin = 0.35f; embers.lifetimeMax = 0.7f;
        embers.speedMin = 0.8f; embers.speedMax = 1.9f;
        embers.direction = 90f; embers.spread = 70f;
        embers.emitBox = new Vector2(0.5f, 0.2f);
        embers.gravity = -1.5f; embers.drag = 2f;
        embers.sizeMin = 0.05f; embers.sizeMax = 0.09f;
        embers.startColor = ArtPalette.FlameYellow;
        embers.endColor = ArtPalette.Ember.WithAlpha(0f);
        embers.shape = ParticleShape.Spark;
        embers.gameObject.transform.localPosition = new Vector3(0, -0.3f, 0);
        return o;
    }

    /// <summary>The bubble burst on a skill button: popping bubbles and a spray of droplets.</summary>
    public static GameObject BubbleBoom()
    {
        var o = ShapeTemplate("Bubble Boom", BattleVisualsArt.BubbleSeconds, BattleVisualsArt.BubbleBurst);
        var drops = Particles(o.transform, "Droplets");
        drops.burst = 14;
        drops.duration = 0.1f;
        drops.lifetimeMin = 0.3f; drops.lifetimeMax = 0.6f;
        drops.speedMin = 1.5f; drops.speedMax = 3f;
        drops.gravity = 5f; drops.drag = 1.5f;
        drops.sizeMin = 0.03f; drops.sizeMax = 0.06f;
        drops.endSize = 0.5f;
        drops.startColor = BattleVisualsArt.Bubble;
        drops.endColor = ArtPalette.Spark.WithAlpha(0f);
        drops.shape = ParticleShape.Circle;
        return o;
    }

    /// <summary>Frost over a card, centred on it.</summary>
    public static GameObject FreezeCardEffect() => ShapeTemplate("Freeze Card Effect", BattleVisualsArt.FrostSeconds, BattleVisualsArt.Frost);

    /// <summary>The coin's landing on the counter.</summary>
    public static GameObject Plop() => ShapeTemplate("Plop", BattleVisualsArt.PlopSeconds, BattleVisualsArt.Plop);

    /// <summary>A coin that pays one coin when it lands, and is removed once it has paid.</summary>
    public static GameObject PayingCoin(GameObject plopParticle)
    {
        var o = CoinLook("Coin");
        o.AddComponent<Coin>().plopParticle = plopParticle;
        o.AddComponent<PaidCoinRemoval>();
        return o;
    }

    /// <summary>A coin that flies to the counter for show and pays nothing.</summary>
    public static GameObject ShowCoin(GameObject plopParticle)
    {
        var o = CoinLook("Show Coin");
        o.AddComponent<CoinForShow>().plopParticle = plopParticle;
        return o;
    }

    private static GameObject CoinLook(string name)
    {
        var o = GameObject.Template(name);
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.sprite = BattleArt.Coin;
        sprite.sortingOrder = EffectSortingOrder + 2;
        var rect = o.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(CoinPixels, CoinPixels);
        var image = o.AddComponent<Image>();
        image.sprite = BattleArt.Coin;
        image.raycastTarget = false;
        return o;
    }

    /// <summary>An object drawn by one look in the world and on a canvas, gone after <paramref name="seconds"/>.</summary>
    private static GameObject ShapeTemplate(string name, float seconds, Action<Painter, float, int> look)
    {
        var o = GameObject.Template(name);
        o.AddComponent<RectTransform>().sizeDelta = Vector2.Zero;
        o.AddComponent<ShapeRenderer>().sortingOrder = EffectSortingOrder;
        o.AddComponent<ShapeGraphic>();
        var effect = o.AddComponent<ShapeEffect>();
        effect.lifetime = seconds;
        effect.look = look;
        return o;
    }

    /// <summary>A one-shot particle child that removes itself when its last particle is gone (world only).</summary>
    private static ParticleSystem Particles(Transform parent, string name)
    {
        var ps = GameObject.Child(parent, name).AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.destroyWhenDone = true;
        ps.sortingOrder = EffectSortingOrder + 1;
        return ps;
    }
}
