using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The hero carousel on "Select Hero": one hero large at the centre, the other three small. A
/// swipe of more than 199 canvas pixels, the arrow buttons or the Left/Right keys slide the next
/// or previous hero in (barbarian → sorcerer → thief → paladin → barbarian); the hero left at the
/// centre is saved as "SelectedHero". Each hero shows its level, and the selected hero's bag a "+"
/// while the teeth cover its cheapest next attribute point.
/// </summary>
public sealed class Select_Hero_Manager : Behaviour
{
    public const string ObjectName = "Select Hero";

    /// <summary>The large heroes' object names; a slide knows its hero by them.</summary>
    public static readonly IReadOnlyList<string> HeroButtonNames = new[] { "Button Barbar", "Button Sorcerer", "Button Thief", "Button Paladin" };

    /// <summary>A swipe must move further than this, in canvas pixels.</summary>
    public const float SwipeThreshold = 199f;
    /// <summary>A slide's pace in world units per second.</summary>
    public const float SlideSpeed = 20f;

    public bool moving;
    /// <summary>Set when a run starts; stops any slide at its next step.</summary>
    public bool selected;

    public GameObject? positionLeft, positionCenter, positionRight;
    public GameObject? positionSmallLeft, positionSmallCenter, positionSmallRight, positionSmallLeftBehind, positionSmallRightBehind;
    public GameObject? barbarSmall, sorcererSmall, thiefSmall, paladinSmall;
    public GameObject? barbar, sorcerer, thief, paladin;
    public GameObject? barbarPlus, sorcererPlus, thiefPlus, paladinPlus;
    public Text? barbarLevel, sorcererLevel, thiefLevel, paladynLevel;
    public GameObject? rightArrow, leftArrow;

    public Vector3 screenPointA, screenPointB;
    // a release counts as a swipe only after a press this carousel saw: the click that opens
    // the hero selection ends on the frame the carousel starts, with no press of its own
    private bool pressSeen;

    /// <summary>Panels that, while shown, lie over the carousel: swipes and keys are ignored under them.</summary>
    public List<GameObject?> covers = new();

    private GameObject?[] Large => new[] { barbar, sorcerer, thief, paladin };
    private GameObject?[] Small => new[] { barbarSmall, sorcererSmall, thiefSmall, paladinSmall };
    private GameObject?[] Plus => new[] { barbarPlus, sorcererPlus, thiefPlus, paladinPlus };

    /// <summary>Hero k of the cyclic order, 1 to 4; k may run past 4.</summary>
    private static int Cycle(int k) => (k - 1) % 4 + 1;

    public override void Start()
    {
        var shown = SavedKeys.SelectedHero.Get(0);
        var k = shown is >= 1 and <= 3 ? shown : 4;
        for (var i = 0; i < 4; i++) Large[i]?.SetActive(i == k - 1);
        foreach (var key in HeroLevels.Keys) CalculLevel(key);
        ShowSmallHeroes();
        SetPlusLevelIconOnBag();
    }

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0)) (screenPointA, pressSeen) = (Input.mousePosition, true);
        if (Input.GetMouseButtonUp(0) && pressSeen && !moving && !Covered)
        {
            screenPointB = Input.mousePosition;
            var dx = screenPointB.X - screenPointA.X;
            if (MathF.Abs(dx) > SwipeThreshold) SwitchHero(dx < 0 ? "left" : "right");
        }
        if (Input.GetMouseButtonUp(0)) pressSeen = false;
        if (Covered) return;
        // the keys turn the carousel as the arrows do: Right shows the next hero
        if (Input.GetKeyDown(Key.Right)) SwitchHero("left");
        else if (Input.GetKeyDown(Key.Left)) SwitchHero("right");
    }

    private bool Covered => covers.Any(c => c.Exists() && c!.activeInHierarchy);

    /// <summary>The level of a hero ("barbar" or "barbarLevels", ...), also written into its level text; 1 for an unknown name.</summary>
    public int CalculLevel(string hero)
    {
        var key = HeroLevels.KeyOf(hero);
        if (key == null) return 1;
        var level = HeroLevels.Level(HeroLevels.Saved(key), key);
        var text = new[] { barbarLevel, sorcererLevel, thiefLevel, paladynLevel }[HeroLevels.Keys.ToList().IndexOf(key)];
        if (text.Exists()) text!.text = I18n.Fields["valueLevel"] + " " + level;
        return level;
    }

    /// <summary>Puts the small icons into the resting arrangement of the selected hero.</summary>
    public void ShowSmallHeroes()
    {
        var k = SavedKeys.SelectedHero.Get(0);
        if (k is < 1 or > 4) return;
        Place(k, positionSmallLeftBehind, 5);
        Place(k + 1, positionSmallRight, 5);
        Place(k + 2, positionSmallCenter, 4);
        Place(k + 3, positionSmallLeft, 5);
    }

    private void Place(int hero, GameObject? anchor, int order)
    {
        var icon = Small[Cycle(hero) - 1];
        if (!icon.Exists()) return;
        if (anchor.Exists()) icon!.transform.position = anchor!.transform.position;
        IconSortingOrder.Set(icon!, order);
    }

    /// <summary>Shows the "+" on the selected hero's bag while the teeth cover its cheapest next point.</summary>
    public void SetPlusLevelIconOnBag()
    {
        foreach (var plus in Plus) plus?.SetActive(false);
        var k = SavedKeys.SelectedHero.Get(0);
        if (k is < 1 or > 4) return;
        var key = HeroLevels.Keys[k - 1];
        var teeth = SavedKeys.Gems.Get(0);
        if (HeroLevels.CanBuyAny(teeth, HeroLevels.Saved(key), key)) Plus[k - 1]?.SetActive(true);
    }

    /// <summary>Slides the shown hero out, "left" (the next comes in from the right) or "right" (the previous from the left).</summary>
    public void SwitchHero(string direction)
    {
        // a second slide over a running one could leave no hero at the centre
        if (moving || selected) return;
        var large = Large;
        int k;
        if (direction == "left") k = FirstActive(large, 1, 2, 3, 4);
        else if (direction == "right") k = FirstActive(large, 4, 2, 3, 1);
        else return;
        if (k == 0) return;
        SoundsFX.Instance?.Play("confirm01");
        Log.Info(direction);
        var centre = At(positionCenter);
        if (direction == "left")
        {
            StartCoroutine(MoveHero(large[k - 1]!, centre, At(positionLeft), true, direction));
            StartCoroutine(MoveHero(large[Cycle(k + 1) - 1]!, At(positionRight), centre, false, direction));
        }
        else
        {
            StartCoroutine(MoveHero(large[k - 1]!, centre, At(positionRight), true, direction));
            StartCoroutine(MoveHero(large[Cycle(k + 3) - 1]!, At(positionLeft), centre, false, direction));
        }
    }

    private static int FirstActive(GameObject?[] large, params int[] order)
    {
        foreach (var k in order)
            if (large[k - 1].Exists() && large[k - 1]!.activeSelf) return k;
        return 0;
    }

    private static Vector3 At(GameObject? anchor) => anchor.Exists() ? anchor!.transform.position : Vector3.Zero;

    /// <summary>The hero number (1 to 4) of a large hero's object name; any other name counts as the paladin.</summary>
    public static int HeroOfButton(string name)
    {
        var i = HeroButtonNames.ToList().IndexOf(name);
        return i >= 0 ? i + 1 : 4;
    }

    /// <summary>One moving hero: the leaving one (<paramref name="turnOff"/>) also carries the small icons along.</summary>
    public IEnumerator MoveHero(GameObject objectToMove, Vector3 a, Vector3 b, bool turnOff, string direction)
    {
        moving = true;
        var starts = new Vector3[4];
        var ends = new Vector3[4];
        if (turnOff)
        {
            var k = HeroOfButton(objectToMove.name);
            // places of the icons of k, k + 1, k + 2, k + 3: from, to
            var places = direction == "left"
                ? new[] { (positionSmallLeftBehind, positionSmallLeft), (positionSmallRight, positionSmallRightBehind), (positionSmallCenter, positionSmallRight), (positionSmallLeft, positionSmallCenter) }
                : new[] { (positionSmallRightBehind, positionSmallRight), (positionSmallRight, positionSmallCenter), (positionSmallCenter, positionSmallLeft), (positionSmallLeft, positionSmallLeftBehind) };
            for (var n = 0; n < 4; n++)
            {
                var icon = Small[Cycle(k + n) - 1];
                starts[n] = At(places[n].Item1);
                ends[n] = At(places[n].Item2);
                if (!icon.Exists()) continue;
                icon!.transform.position = starts[n];
                IconSortingOrder.Set(icon, places[n].Item2 == positionSmallCenter ? 4 : 5);
            }
        }
        else objectToMove.SetActive(true);

        var breaked = false;
        var t = 0f;
        var distance = Vector3.Distance(a, b);
        var step = distance > 1e-6f ? SlideSpeed / distance * Time.fixedDeltaTime : 2f;
        var leaving = turnOff ? HeroOfButton(objectToMove.name) : 0;
        while (true)
        {
            if (selected)
            {
                Log.Info("selected");
                breaked = true;
                if (!turnOff) objectToMove.SetActive(false);
                break;
            }
            t += step;
            var c = Math.Clamp(t, 0f, 1f);
            objectToMove.transform.position = a + (b - a) * c;
            if (turnOff)
                for (var n = 0; n < 4; n++)
                {
                    var icon = Small[Cycle(leaving + n) - 1];
                    if (icon.Exists()) icon!.transform.position = starts[n] + (ends[n] - starts[n]) * c;
                }
            yield return new WaitForFixedUpdate();
            if (t > 1f) break;
        }

        if (!turnOff)
        {
            Log.Info(objectToMove.name);
            SavedKeys.SelectedHero.Set(HeroOfButton(objectToMove.name));
            SetPlusLevelIconOnBag();
        }
        if (!breaked) objectToMove.transform.position = b;
        if (turnOff)
        {
            objectToMove.SetActive(false);
            moving = false;
        }
        ShowSmallHeroes();
    }
}
