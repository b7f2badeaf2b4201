using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "SFX Manager" with its effect and icon templates (the flame, the bubble burst and the card frost
/// are the battle visuals' own, see <see cref="BattleVisualsPart"/>). The counters the icons fly to ("CoinIco",
/// "GemsIco", the rune counters, ...) belong to the scene's layout; the spawner looks them up by
/// name when a flight starts and skips the ones that are missing.
/// </summary>
public static class EffectsPart
{
    /// <summary>The pop steps are absolute amounts of scale per frame; at 100 an icon pops in about seven frames.</summary>
    public const float IconScale = 100f;
    /// <summary>Drawn size of an icon at scale 1, so a settled icon (scale 50) is about half a world unit.</summary>
    public const float IconBox = 0.011f;
    /// <summary>Icons fly above the effects, both above the board and the characters.</summary>
    public const int EffectOrder = 3000, IconOrder = 3100;

    public static SFX_Manager Build(GameObject? sorcSkillButton = null)
    {
        var o = new GameObject(SFX_Manager.ObjectName);
        var sfx = o.AddComponent<SFX_Manager>();
        var sparkle = IconSparkle();

        sfx.paralyzedSignal = Drawn("Paralyzed Signal", EffectLook.Paralysed, 3f);
        sfx.detected = Drawn("Detected", EffectLook.Detected, 3f);
        sfx.spellBubbles = Drawn("Spell Bubbles", EffectLook.SpellBubbles, 3f);
        sfx.dagger = Drawn("Dagger", EffectLook.Dagger, 3f);
        sfx.hand = Drawn("Hand", EffectLook.Hand, 3f);
        sfx.bigHeart = Drawn("Big Heart", EffectLook.BigHeart, 3f);
        sfx.beam = Drawn("Beam", EffectLook.Beam, 5f);
        sfx.flames01 = BattleVisualsPart.Flame();
        sfx.fireball01 = Drawn("Fireball01", EffectLook.Fireball, 1.2f);
        sfx.dragonfire01 = Drawn("Dragonfire01", EffectLook.DragonFire, 1.9f);
        sfx.freezeCardEffect = BattleVisualsPart.FreezeCardEffect();
        sfx.ash01 = Ash();
        sfx.dust01 = Dust();
        sfx.vampireBite = Drawn("Vampire Bite", EffectLook.VampireBite, 1f);
        sfx.heartUp = Drawn("Heart Up", EffectLook.HeartUp, 3f);
        sfx.bubbleBoom = BattleVisualsPart.BubbleBoom();
        sfx.sorcSkillButton = sorcSkillButton;
        sfx.zzzIco = Icon("Zzz Ico", Icons.Sleep, sparkle);
        sfx.healthIco = Icon("Health Ico", Icons.Heart, sparkle);
        sfx.attackIco = Icon("Attack Ico", Icons.Sword, sparkle);
        sfx.deffenseIco = Icon("Deffense Ico", Icons.Shield, sparkle);
        sfx.redTPIco = Icon("Red TP Ico", Icons.RedRune, sparkle);
        sfx.greenTPIco = Icon("Green TP Ico", Icons.GreenRune, sparkle);
        sfx.blueTPIco = Icon("Blue TP Ico", Icons.BlueRune, sparkle);
        sfx.yellowTPIco = Icon("Yellow TP Ico", Icons.YellowRune, sparkle);
        // a plain flying icon: the gain it shows is credited by its caller, so it pays nothing itself
        sfx.coinIco = Icon("Coin Ico", Icons.Coin, sparkle);
        sfx.gemIco = Icon("Gem Ico", Icons.Tooth, sparkle);
        return sfx;
    }

    /// <summary>A value icon: its picture and the pop-and-fly, at the scale the pop's steps are made for.</summary>
    public static GameObject Icon(string name, Sprite sprite, GameObject? dust)
    {
        var t = GameObject.Template(name);
        t.transform.localScale = new Vector3(IconScale, IconScale, IconScale);
        var r = t.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.size = new Vector2(IconBox, IconBox);
        r.sortingOrder = IconOrder;
        var fx = t.AddComponent<Effect_Plus>();
        fx.dust = dust;
        return t;
    }

    private static GameObject Drawn(string name, EffectLook look, float lifetime)
    {
        var t = GameObject.Template(name);
        t.AddComponent<ShapeRenderer>().sortingOrder = EffectOrder;
        var fx = t.AddComponent<DrawnEffect>();
        fx.look = look;
        fx.lifetime = lifetime;
        return t;
    }

    /// <summary>The glittering puff a quietly popping icon drops while it bounces.</summary>
    private static GameObject IconSparkle()
    {
        var t = GameObject.Template("Icon Sparkle");
        var ps = t.AddComponent<ParticleSystem>();
        ps.sortingOrder = IconOrder - 1;
        ps.duration = 0.05f;
        ps.burst = 3;
        ps.lifetimeMin = 0.25f; ps.lifetimeMax = 0.45f;
        ps.speedMin = 0.4f; ps.speedMax = 1.1f;
        ps.sizeMin = 0.03f; ps.sizeMax = 0.06f;
        ps.endSize = 0.2f;
        ps.drag = 2f;
        ps.spinMax = 240f;
        ps.startColor = new Color(1f, 0.96f, 0.75f, 0.95f);
        ps.endColor = new Color(1f, 0.85f, 0.5f, 0f);
        ps.shape = ParticleShape.Star;
        return t;
    }

    /// <summary>A puff of dust that billows out and settles.</summary>
    private static GameObject Dust()
    {
        var t = GameObject.Template("Dust01");
        var ps = t.AddComponent<ParticleSystem>();
        ps.sortingOrder = EffectOrder;
        ps.duration = 0.1f;
        ps.burst = 16;
        ps.lifetimeMin = 0.45f; ps.lifetimeMax = 0.85f;
        ps.speedMin = 0.6f; ps.speedMax = 1.6f;
        ps.sizeMin = 0.1f; ps.sizeMax = 0.22f;
        ps.endSize = 1.8f;
        ps.drag = 3.5f;
        ps.emitBox = new Vector2(0.3f, 0.2f);
        ps.startColor = new Color(0.66f, 0.58f, 0.48f, 0.8f);
        ps.endColor = new Color(0.5f, 0.45f, 0.4f, 0f);
        ps.shape = ParticleShape.SoftCircle;
        return t;
    }

    /// <summary>Grey flakes of a burnt card, rising and drifting away.</summary>
    private static GameObject Ash()
    {
        var t = GameObject.Template("Ash01");
        var ps = t.AddComponent<ParticleSystem>();
        ps.sortingOrder = EffectOrder;
        ps.duration = 0.6f;
        ps.burst = 18;
        ps.rateOverTime = 25f;
        ps.lifetimeMin = 0.8f; ps.lifetimeMax = 1.5f;
        ps.speedMin = 0.25f; ps.speedMax = 0.8f;
        ps.direction = 90f;
        ps.spread = 120f;
        ps.gravity = -0.5f;
        ps.sizeMin = 0.025f; ps.sizeMax = 0.055f;
        ps.endSize = 0.5f;
        ps.spinMax = 360f;
        ps.emitBox = new Vector2(1.2f, 0.5f);
        ps.startColor = new Color(0.38f, 0.35f, 0.38f, 0.95f);
        ps.endColor = new Color(0.18f, 0.16f, 0.18f, 0f);
        ps.shape = ParticleShape.Square;
        return t;
    }
}
