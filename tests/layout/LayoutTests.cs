using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Tests.Scenes;

namespace Cryptwick.Tests.Layout;

/// <summary>
/// Every text of the dungeon, the map and the statistics, in English and German, measured with
/// the game's own font: it fits its box, and its letters cover no other text, counter or bar,
/// in each layout of the counter option.
/// </summary>
public sealed class LayoutTests
{
    private static readonly GameFont? Font = GameFont.Load();

    /// <summary>The counters and bars of the dungeon screen, by their object path.</summary>
    private static readonly string[] Counters =
    {
        "RedTPIco", "GreenTPIco", "BlueTPIco", "YellowTPIco", SceneObjects.CoinIco, SceneObjects.GemsIco, "Cards Counter", "Attempt Circle",
        "Player Ico/Life", "Player Ico/Attack", "Player Ico/Deffense", "Boss Ico/Boss Life", "Boss Ico/Attack Boss", "Boss Ico/Deffense Boss",
    };

    private static (EngineContext ctx, Game_Controller gc) InDungeon(string language)
    {
        var ctx = MenuRoute.InMenu(() => Prefs.SetString(SavedKeys.Language.Name, language));
        MenuRoute.StartRun(ctx);
        Assert.Equal("Game", ctx.Scenes.Active?.name);
        return (ctx, GameObject.Find(Game_Controller.ObjectName)!.GetComponent<Game_Controller>()!);
    }

    private static GameObject Find(string path)
    {
        var parts = path.Split('/');
        var o = GameObject.Find(parts[0]) ?? throw new InvalidOperationException("no " + parts[0]);
        foreach (var p in parts.Skip(1)) o = o.transform.Find(p)?.gameObject ?? throw new InvalidOperationException("no " + path);
        return o;
    }

    /// <summary>What is wrong with the texts drawn now: a text too big for its box, letters over other letters or over a counter.</summary>
    private static List<string> Faults(EngineContext ctx, IEnumerable<(GameObject counter, Box box)> counters, string where, GameObject? within = null)
    {
        // what lies off the screen (the cards' hideouts) is not seen
        var texts = DrawnLayout.Texts(ctx, Font!).Where(t => t.Ink.Overlaps(new Box(0, 0, 720, 1280), 0f) && (within == null || DrawnLayout.IsWithin(t.Text.gameObject, within)))
            // the same text twice in the same place draws the same letters: one of them is read
            .DistinctBy(t => (t.Text.text, t.Ink)).ToList();
        var faults = new List<string>();
        foreach (var t in texts.Where(t => !t.Fits)) faults.Add($"{where}: \"{t.Text.text}\" ({t.Name}) does not fit its box at size {t.Size}");
        for (var i = 0; i < texts.Count; i++)
            for (var j = i + 1; j < texts.Count; j++)
                if (texts[i].Ink.Overlaps(texts[j].Ink))
                    faults.Add($"{where}: \"{texts[i].Text.text}\" ({texts[i].Name}) {texts[i].Ink} covers \"{texts[j].Text.text}\" ({texts[j].Name}) {texts[j].Ink}");
        var list = counters.ToList();
        foreach (var t in texts)
            foreach (var (counter, box) in list)
                if (!DrawnLayout.IsWithin(t.Text.gameObject, counter) && t.Ink.Overlaps(box))
                    faults.Add($"{where}: \"{t.Text.text}\" ({t.Name}) {t.Ink} covers {DrawnText.Path(counter)} {box}");
        return faults;
    }

    private static IEnumerable<(GameObject, Box)> CounterBoxes(EngineContext ctx) =>
        Counters.Select(n => (o: Find(n), box: DrawnLayout.Bounds(ctx, Find(n)))).Where(c => c.box != null).Select(c => (c.o, c.box!.Value));

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_dungeon_screen_and_every_hint_fit_and_cover_nothing_in_every_counter_layout(string language)
    {
        if (Font == null) return; // no font on this machine: nothing to measure with
        var (ctx, gc) = InDungeon(language);
        var changer = GameObject.Find(CountersLayoutPart.ChangerName)!.GetComponent<CountersPositionChanger>()!;
        var tips = gc.tips!.GetComponent<Tips>()!;
        tips.enabled = false;
        var faults = new List<string>();
        for (var runes = 1; runes <= 3; runes++)
            for (var counters = 1; counters <= 4; counters++)
            {
                Prefs.SetInt("runepos", runes);
                Prefs.SetInt("countpos", counters);
                changer.ApplyLayouts();
                foreach (var panel in tips.Panels.Prepend(null))
                {
                    tips.HideAllTips();
                    panel?.SetActive(true);
                    ctx.RunFrames(1, draw: true);
                    var boxes = CounterBoxes(ctx).ToList();
                    if (panel != null) boxes.Add((panel, DrawnLayout.Bounds(ctx, panel)!.Value));
                    faults.AddRange(Faults(ctx, boxes, $"{language} runes {runes} counters {counters} {panel?.name ?? "no hint"}"));
                }
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(40)));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_map_panel_has_its_title_centred_clear_of_the_rollers_windows_and_compass(string language)
    {
        if (Font == null) return;
        var (ctx, gc) = InDungeon(language);
        var map = gc.rooms!.GetComponent<Rooms>()!;
        map.roomsIcons!.transform.position = map.mapPosition!.transform.position;
        var faults = new List<string>();
        foreach (var panel in new[] { map.mapBackground, map.mapPause, map.mapBases, map.mapEnd, map.mapOutro })
        {
            panel!.SetActive(true);
            ctx.RunFrames(1, draw: true);
            var title = DrawnLayout.Texts(ctx, Font).Single(t => DrawnLayout.IsWithin(t.Text.gameObject, panel) && t.Text.gameObject.name == "Title");
            var obstacles = Enumerable.Range(0, MapPart.WindowCount).Select(i => GameObject.Find($"Window {i:00}")!)
                .Select(w => (w, DrawnLayout.Bounds(ctx, w)!.Value)).ToList();
            // the compass and the rollers are drawn in the paper: their boxes, in canvas pixels (y down), come from its layout
            var c = MapArt.CompassAt;
            var compass = new Box(360 + c.X - MapArt.CompassRadius, 640 - c.Y - MapArt.CompassRadius, 360 + c.X + MapArt.CompassRadius, 640 - c.Y + MapArt.CompassRadius);
            var rollerY = 640 - (MapArt.PaperY + MapArt.PaperHeight / 2);
            var roller = new Box(0, rollerY - MapArt.RollerThickness / 2, 720, rollerY + MapArt.RollerThickness / 2);
            faults.AddRange(Faults(ctx, obstacles, $"{language} {panel.name}", panel));
            foreach (var (what, box) in new[] { ("the compass", compass), ("the upper roller", roller) })
                if (title.Ink.Overlaps(box)) faults.Add($"{language} {panel.name}: \"{title.Text.text}\" {title.Ink} covers {what} {box}");
            if (Math.Abs((title.Ink.Left + title.Ink.Right) / 2 - 360) > 2) faults.Add($"{language} {panel.name}: the title is off-centre at {title.Ink}");
            panel.SetActive(false);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_statistics_and_their_way_out_fit_their_boxes_with_the_largest_tallies(string language)
    {
        if (Font == null) return;
        var (ctx, gc) = InDungeon(language);
        (gc.gameCoins, gc.gameTeeth, gc.gameTiles, gc.gameKills, gc.gameRooms, gc.gameLoot, gc.gameLives, gc.gameDamage) = (9999, 9999, 9999, 999, 49, 9999, 9999, 99999);
        foreach (var record in SavedKeys.Records) record.Set(99999);
        gc.gameoverPaper!.SetActive(true);
        gc.exitToMainMenuButton!.SetActive(true);
        ctx.Run(3, draw: true);
        var texts = DrawnLayout.Texts(ctx, Font);
        var statistics = texts.Single(t => t.Text.gameObject.name == "Statistics Text");
        // one tally a line, in every language
        Assert.Equal(StatisticsTable.Lines.Count * 2 - 1, statistics.Text.text.Split('\n').Length);
        // the paper and its way out lie over the dungeon: only their own texts are read
        var faults = Faults(ctx, Array.Empty<(GameObject, Box)>(), language + " statistics", GameObject.Find("Game Over"));
        var exit = texts.Single(t => DrawnLayout.IsWithin(t.Text.gameObject, gc.exitToMainMenuButton));
        var plate = DrawnLayout.Bounds(ctx, gc.exitToMainMenuButton)!.Value;
        if (exit.Ink.Left - plate.Left < SceneKit.CaptionMargin - 1 || plate.Right - exit.Ink.Right < SceneKit.CaptionMargin - 1)
            faults.Add($"{language}: \"{exit.Text.text}\" {exit.Ink} reaches the edge of its button {plate}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
