using System.Collections;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// The hero's own skill button, on the object "Heroes Skill Manager": the barbarian shakes off
/// paralysis, the sorcerer reshuffles the cards not yet played, the thief refills the rune
/// colours it lacks for cards off the top of the deck, the paladin cures poison. The hero has a
/// number of uses per room from its levels; after each use the button comes back 2 s later while
/// uses remain. A use with no purpose is refused and costs nothing.
/// </summary>
public sealed class heroes_skill_manager : Behaviour
{
    public const string ObjectName = "Heroes Skill Manager";

    public Game_Controller? gControl;
    public Cards_Manager? cardManager;
    /// <summary>The counter of uses left, beside the button.</summary>
    public GameObject? skillCounter;
    public Text? skillCounterText;
    /// <summary>Uses left in this room.</summary>
    public int skillLevel;
    public GameObject? skillBarbar, skillSorcerer, skillThief, skillPaladin;

    /// <summary>Seconds before the button comes (back).</summary>
    public const float ReturnSeconds = 2f;

    private Coroutine? _showing;

    /// <summary>Uses per room from a hero-levels string: its skill character's code − 48.</summary>
    public static int UsesPerRoom(string levels) => Game_Controller.LevelAt(levels, 4);

    /// <summary>The full uses for a room; the button shows 2 s later.</summary>
    public void StartMe()
    {
        gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        cardManager = GameObject.Find(Cards_Manager.ObjectName)?.GetComponent<Cards_Manager>();
        skillLevel = UsesPerRoom(gControl?.heroLevelString ?? "");
        RestartShow();
    }

    private void RestartShow()
    {
        if (_showing != null) StopCoroutine(_showing);
        _showing = StartCoroutine(ShowHeroSkill());
    }

    /// <summary>After 2 s: the counter (while uses are left) and the hero's button.</summary>
    public IEnumerator ShowHeroSkill()
    {
        yield return new WaitForSeconds(ReturnSeconds);
        _showing = null;
        if (skillLevel >= 1)
        {
            Game_Controller.Show(skillCounter, true);
            if (skillCounterText.Exists()) skillCounterText!.text = skillLevel.ToString();
        }
        Game_Controller.Show(HeroButton, true);
    }

    /// <summary>Hides the button and the counter; a return still waiting is called off.</summary>
    public void HideSkill()
    {
        if (_showing != null)
        {
            StopCoroutine(_showing);
            _showing = null;
        }
        Game_Controller.Show(HeroButton, false);
        Game_Controller.Show(skillCounter, false);
    }

    /// <summary>The button of the run's hero; only that one is ever shown.</summary>
    public GameObject? HeroButton => (gControl.Exists() ? gControl!.heroType : "") switch
    {
        "barbar" => skillBarbar,
        "sorcerer" => skillSorcerer,
        "thief" => skillThief,
        "paladin" => skillPaladin,
        _ => null,
    };

    private void SpendUse()
    {
        skillLevel -= 1;
        Game_Controller.Show(HeroButton, false);
        if (skillLevel <= 0) Game_Controller.Show(skillCounter, false);
        else if (skillCounterText.Exists()) skillCounterText!.text = skillLevel.ToString();
        if (skillLevel > 0) RestartShow();
    }

    private static SFX_Manager? Sfx => GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();

    private static void Text(string key, GameObject? at) =>
        BattlefieldInfoManager.Instance?.CreateInfoText3(I18n.Fields[key], Game_Controller.PositionOf(at));

    private static void Refuse(string key, GameObject? button)
    {
        Text(key, button);
        Game_Controller.Sound("fart01");
        Game_Controller.Spawn(Sfx?.dust01, button.Exists() ? button!.transform : null);
    }

    private static void Burst(GameObject? button)
    {
        var template = Sfx?.bubbleBoom;
        if (template != null && button.Exists()) BattleVisuals.BubleBoom(template, button!.transform);
    }

    /// <summary>The barbarian shakes off paralysis.</summary>
    public void BarbarSkill()
    {
        var gc = gControl;
        if (gc == null) return;
        if (gc.pParalyzed <= 0)
        {
            Refuse("notparalysed", skillBarbar);
            return;
        }
        SpendUse();
        Burst(skillBarbar);
        gc.pParalyzed = 0;
        Game_Controller.SetText(gc.paralyzedCounterText, "0");
        Game_Controller.Show(gc.paralyzedCounter, false);
    }

    /// <summary>The sorcerer reshuffles the cards not yet played; nothing while a card is still on its way.</summary>
    public void SorcererSkill()
    {
        if (cardManager.Exists() && cardManager!.cardOnMove) return;
        Text("sorcererSkillActivated", skillSorcerer);
        cardManager?.ShuffleRestOfDeck();
        SpendUse();
    }

    private bool DeckExhausted => cardManager == null || cardManager.cardOnTop >= cardManager.deck.Length;

    /// <summary>The thief refills each rune colour it lacks, red, green, blue, yellow, each for the top card of the deck.</summary>
    public void ThiefSkill()
    {
        var gc = gControl;
        if (gc == null) return;
        var holdsAll = gc.tPowerRed > 0 && gc.tPowerGreen > 0 && gc.tPowerBlue > 0 && gc.tPowerYellow > 0;
        if (holdsAll || DeckExhausted)
        {
            Refuse("thiefSkillUnavailable", skillThief);
            return;
        }
        Log.Info("Thief Skill activated!");
        Burst(skillThief);
        var from = Game_Controller.PositionOf(SceneObjects.CardsShowPosition);
        var sfx = Sfx;
        var delay = 0f;
        foreach (var (held, kind, letter) in new[]
                 {
                     (gc.tPowerRed, "TP Red", "R"), (gc.tPowerGreen, "TP Green", "G"),
                     (gc.tPowerBlue, "TP Blue", "B"), (gc.tPowerYellow, "TP Yellow", "Y"),
                 })
        {
            if (held > 0 || DeckExhausted) continue;
            gc.ChangeTPower(kind, 1);
            if (sfx != null) StartCoroutine(sfx.TPupEffects(letter, 1, from));
            cardManager!.NextCardDiscard(delay, "");
            delay += 0.3f;
        }
        SpendUse();
    }

    /// <summary>The paladin cures poison.</summary>
    public void PaladinSkill()
    {
        var gc = gControl;
        if (gc == null) return;
        if (gc.pPoisoned <= 0)
        {
            Refuse("notpoisoned", skillPaladin);
            return;
        }
        SpendUse();
        Burst(skillPaladin);
        gc.pPoisoned = 0;
        Game_Controller.SetText(gc.poisonCounterText, "0");
        Game_Controller.Show(gc.poisonCounter, false);
    }

    /// <summary>The earlier thief skill: a look at the next card to be drawn, for a use.</summary>
    public void ThiefSkillOLD()
    {
        Log.Info("Thief Skill activated!");
        cardManager?.NextCardShow();
        SpendUse();
    }
}
