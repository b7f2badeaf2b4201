/*
 * Keeps a hero's bought attribute points in a saved string and sells further points for teeth, at
 * a price that rises with the number already bought. Refresh copies the saved string, the default
 * string and the price list into fields, and PriceOf works only from those fields, so a refresh
 * must come before a price is asked. AddPoint opens the form and leaves the chosen key in
 * whatIsConfirmed; AddPointConfirmed reads it back, checks the balance, saves, and refreshes
 * again. When the level-up animation completes, LevelUpShown writes the new level.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// One hero's attribute panel: the nine values with their plus buttons, the confirm form that
/// names the attribute and its price, and the purchase with its level-up show.
/// </summary>
public sealed class Values_Manager_Script : Behaviour
{
    /// <summary>An attribute: the kind its plus button passes, its value text key and its description/confirmation key.</summary>
    public sealed record Attribute(string Kind, int Position, string ValueKey, string ConfirmKey);

    /// <summary>
    /// Position is the shared index into Icons, ValueTexts, PlusButtons, Values, Inits and the
    /// saved string, so a reordering must be made in all of them together. ConfirmKey has to equal
    /// Kind plus "Value", because AddPoint builds the key that way: "attack" gives "attackValue".
    /// </summary>
    public static readonly IReadOnlyList<Attribute> Kinds = new Attribute[]
    {
        new("lifes", 0, "valueLife", "lifesValue"),
        new("attack", 1, "valueAttack", "attackValue"),
        new("deffense", 2, "valueDeffense", "deffenseValue"),
        new("coins", 3, "valueCoins", "coinsValue"),
        new("skill", 4, "valueSkill", "skillValue"),
        new("redrunes", 5, "valueRunes", "redrunesValue"),
        new("greenrunes", 6, "valueRunes", "greenrunesValue"),
        new("bluerunes", 7, "valueRunes", "bluerunesValue"),
        new("yellowrunes", 8, "valueRunes", "yellowrunesValue"),
    };

    public const string LevelUpAnimation = "Hero Level Up1", LevelUpIdle = "Hero Idle1";

    public string heroLevels = HeroLevels.Barbar;
    public Text? heroLevelTitle;
    public GameObject? levelUp;
    public SkeletonGraphic? levelUpAnim;
    public GameObject? barbarPortret, sorcererPortret, thiefPortret, paladynPortret;
    public Text? heroLevelUpText;
    /// <summary>
    /// Carries the choice from AddPoint to AddPointConfirmed. The starting empty text matches no
    /// ConfirmKey, so confirming before a choice is refused.
    /// </summary>
    public string whatIsConfirmed = "";
    public GameObject? addPointForm;
    public Text? infoTextValue, price;
    public GameObject? doitButton;
    public GameObject? icoLife, icoAttack, icoDeffense, icoCoins, icoSkill, icoRedR, icoGreenR, icoBlueR, icoYellowR;
    public int life, attack, deffense, coins, skill, redR, greenR, blueR, yellowR;
    /// <summary>
    /// The hero's default values. They are the zero point for counting bought points, not values to
    /// show.
    /// </summary>
    public int lifeInit, attackInit, deffenseInit, coinsInit, skillInit, redRInit, greenRInit, blueRInit, yellowRInit;
    public string initHeroLevs = "", heroLevelsString = "";
    /// <summary>
    /// A copy of the saved Gems, renewed by Refresh and AddPoint; the purchase itself reads the
    /// saved number again.
    /// </summary>
    public int teeth;
    /// <summary>
    /// These numbers last only until the first Refresh, which overwrites them from
    /// HeroLevels.Prices.
    /// </summary>
    public int l2Cost = 100, l3Cost = 200, l4Cost = 500, l5Cost = 1000;
    public Text? teethCounter;
    public Text? lifeValue, attackValue, deffenseValue, coinsValue, skillValue, redRValue, greenRValue, blueRValue, yellowRValue;
    public Button? lifePlusButton, attackPlusButton, deffensePlusButton, coinsPlusButton, skillPlusButton, redRPlusButton, greenRPlusButton, blueRPlusButton, yellowRPlusButton;

    public override void Start() => Refresh();

    private GameObject?[] Icons => new[] { icoLife, icoAttack, icoDeffense, icoCoins, icoSkill, icoRedR, icoGreenR, icoBlueR, icoYellowR };
    private Text?[] ValueTexts => new[] { lifeValue, attackValue, deffenseValue, coinsValue, skillValue, redRValue, greenRValue, blueRValue, yellowRValue };
    private Button?[] PlusButtons => new[] { lifePlusButton, attackPlusButton, deffensePlusButton, coinsPlusButton, skillPlusButton, redRPlusButton, greenRPlusButton, blueRPlusButton, yellowRPlusButton };
    /// <summary>
    /// Built anew from the fields at each read, so writing into the returned array changes no
    /// attribute.
    /// </summary>
    private int[] Values => new[] { life, attack, deffense, coins, skill, redR, greenR, blueR, yellowR };
    private int[] Inits => new[] { lifeInit, attackInit, deffenseInit, coinsInit, skillInit, redRInit, greenRInit, blueRInit, yellowRInit };

    /// <summary>Reads the teeth and the hero's string and shows the values, prices and level.</summary>
    public void Refresh()
    {
        teeth = SavedKeys.Gems.Get(0);
        if (teethCounter.Exists()) teethCounter!.text = teeth.ToString();
        var select = GameObject.Find(Select_Hero_Manager.ObjectName)?.GetComponent<Select_Hero_Manager>();
        // The level is reckoned here from the saved string when no Select_Hero_Manager is found.
        var level = select?.CalculLevel(heroLevels) ?? HeroLevels.Level(HeroLevels.Saved(heroLevels), heroLevels);
        if (heroLevelTitle.Exists()) heroLevelTitle!.text = I18n.Fields["valueLevel"] + " " + level;

        initHeroLevs = HeroLevels.DefaultOf(heroLevels);
        heroLevelsString = HeroLevels.Saved(heroLevels);
        (life, attack, deffense, coins, skill, redR, greenR, blueR, yellowR) = (V(0), V(1), V(2), V(3), V(4), V(5), V(6), V(7), V(8));
        (l2Cost, l3Cost, l4Cost, l5Cost) = (HeroLevels.Prices[0], HeroLevels.Prices[1], HeroLevels.Prices[2], HeroLevels.Prices[3]);
        (lifeInit, attackInit, deffenseInit, coinsInit, skillInit, redRInit, greenRInit, blueRInit, yellowRInit) =
            (I(0), I(1), I(2), I(3), I(4), I(5), I(6), I(7), I(8));

        var values = Values;
        var texts = ValueTexts;
        var plus = PlusButtons;
        foreach (var a in Kinds)
        {
            // Coins are shown tenfold, so a stored 2 reads as 20. The price still counts the
            // stored value.
            var shown = a.Position == 3 ? values[a.Position] * 10 : values[a.Position];
            if (texts[a.Position].Exists()) texts[a.Position]!.text = shown + " " + I18n.Fields[a.ValueKey];
            var next = PriceOf(a.Position);
            // Holding exactly the price is enough; a null price keeps the button disabled.
            if (plus[a.Position].Exists()) plus[a.Position]!.interactable = next is { } p && teeth >= p;
        }
    }

    private int V(int position) => HeroLevels.Value(heroLevelsString, position);
    private int I(int position) => HeroLevels.Value(initHeroLevs, position);

    /// <summary>The price of the next point at a position by the values of the last refresh; null when none is sold.</summary>
    private int? PriceOf(int position)
    {
        // Points bought are the current value less the default: 3 over a default of 1 gives 2,
        // hence l4Cost. From three bought points on, the price stays at l5Cost.
        var bought = Values[position] - Inits[position];
        if (bought < 0) return null;
        return bought switch { 0 => l2Cost, 1 => l3Cost, 2 => l4Cost, _ => l5Cost };
    }

    /// <summary>Opens the confirm form for an attribute kind ("lifes", "attack", ...).</summary>
    public void AddPoint(string where)
    {
        addPointForm?.SetActive(true);
        // Hidden first, so a button left showing by an earlier, affordable choice cannot carry
        // over to this one.
        doitButton?.SetActive(false);
        foreach (var ico in Icons) ico?.SetActive(false);
        SoundsFX.Instance?.Play("unfold");
        var kind = Kinds.FirstOrDefault(k => k.Kind == where);
        if (kind != null) Icons[kind.Position]?.SetActive(true);
        var ofWhat = where + "Value";
        if (infoTextValue.Exists()) infoTextValue!.text = I18n.Fields[ofWhat];
        if (price.Exists()) price!.text = I18n.Fields["priceValue"] + ": " + ShowPrice(ofWhat);
        whatIsConfirmed = ofWhat;
        teeth = SavedKeys.Gems.Get(0);
        // The kind must be checked as well, because an unknown key is priced 0 and any balance
        // from 0 up would cover that.
        if (kind != null && teeth >= ShowPrice(ofWhat)) doitButton?.SetActive(true);
    }

    /// <summary>The price of the next point of the attribute with this confirmation key; 0 for an unknown key.</summary>
    public int ShowPrice(string ofWhat)
    {
        Log.Info("Show price of " + ofWhat);
        var kind = Kinds.FirstOrDefault(k => k.ConfirmKey == ofWhat);
        // A known attribute whose value lies below its default has no price either and also ends
        // in the 0 below, which AddPointConfirmed refuses.
        if (kind != null && PriceOf(kind.Position) is { } p) return p;
        Log.Info("Price not found!");
        return 0;
    }

    /// <summary>Buys the confirmed point: checks the teeth again, writes the string, pays, and starts the level-up show.</summary>
    public void AddPointConfirmed()
    {
        addPointForm?.SetActive(false);
        var kind = Kinds.FirstOrDefault(k => k.ConfirmKey == whatIsConfirmed);
        var cost = kind == null ? 0 : ShowPrice(whatIsConfirmed);
        var held = SavedKeys.Gems.Get(0);
        // the form may have been opened before the teeth went elsewhere: no point on credit
        if (kind == null || cost <= 0 || held < cost)
        {
            SoundsFX.Instance?.Play("incorrect01");
            return;
        }
        SoundsFX.Instance?.Play("confirm01");
        Log.Info("CONFIRMED " + whatIsConfirmed + " " + heroLevelsString + " levels before the change.");
        // The point is added to the string of the last Refresh and saved under the key of the
        // current heroLevels. After changing heroLevels, call Refresh before a purchase, or one
        // hero's string would be written under another's key.
        heroLevelsString = HeroLevels.WithPoint(heroLevelsString, kind.Position);
        HeroLevels.KeyFor(heroLevels).Set(heroLevelsString);
        Log.Info(heroLevelsString + " levels after the change.");
        // Cannot fall below zero, as a balance smaller than the cost was refused above: 250 held
        // at a cost of 200 leaves 50.
        SavedKeys.Gems.Set(held - cost);

        levelUp?.SetActive(true);
        foreach (var portrait in new[] { barbarPortret, sorcererPortret, thiefPortret, paladynPortret }) portrait?.SetActive(false);
        var portraits = new[] { barbarPortret, sorcererPortret, thiefPortret, paladynPortret };
        // The portraits must stand in the order of HeroLevels.Keys. A key not found there gives
        // -1, which Math.Max turns into 0, the barbarPortret.
        var mine = portraits[Math.Max(0, HeroLevels.Keys.ToList().IndexOf(heroLevels))];
        mine?.SetActive(true);
        // Emptied so that the level of an earlier show is not seen while the animation plays.
        if (heroLevelUpText.Exists()) heroLevelUpText!.text = "";
        SoundsFX.Instance?.Play("levelup01");
        if (levelUpAnim.Exists())
        {
            var entry = levelUpAnim!.AnimationState.SetAnimation(0, LevelUpAnimation, false);
            // The handler hangs on this one entry, which does not loop, so the level is written
            // once per purchase. Point and payment are already saved, so nothing is lost if the
            // show is cut short.
            entry.Complete += _ => LevelUpShown();
        }
        GameObject.Find(Select_Hero_Manager.ObjectName)?.GetComponent<Select_Hero_Manager>()?.SetPlusLevelIconOnBag();
        // Reloads string and teeth, so the next price counts the new point and the plus buttons
        // follow the smaller balance.
        Refresh();
    }

    /// <summary>The end of the show: the hero idles and the new level is shown.</summary>
    private void LevelUpShown()
    {
        // This runs as a later callback, by which time the animation object may be gone.
        if (!levelUpAnim.Exists()) return;
        levelUpAnim!.AnimationState.AddAnimation(1, LevelUpIdle, true, 0f);
        var select = GameObject.Find(Select_Hero_Manager.ObjectName)?.GetComponent<Select_Hero_Manager>();
        var level = select?.CalculLevel(heroLevels) ?? HeroLevels.Level(HeroLevels.Saved(heroLevels), heroLevels);
        if (heroLevelUpText.Exists()) heroLevelUpText!.text = I18n.Fields["valueLevel"] + " " + level;
    }

    /// <summary>Hides the show's portraits (bound to the show's close).</summary>
    public void LevelUpEffectOff()
    {
        // Hides all four without asking which hero was shown, and leaves levelUp itself as it is.
        foreach (var portrait in new[] { barbarPortret, sorcererPortret, thiefPortret, paladynPortret }) portrait?.SetActive(false);
    }
}
