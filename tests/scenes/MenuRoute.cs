using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>The way a player starts a run: the menu, "Play", then a tap on the large hero at the centre.</summary>
public static class MenuRoute
{
    /// <summary>A fresh engine with the first-start data (tutorial off), <paramref name="savedData"/> applied, playing "Menu".</summary>
    public static EngineContext InMenu(Action? savedData = null, int seed = 9)
    {
        var ctx = new EngineContext(seed: seed);
        ctx.MakeCurrent();
        GameScenes.RegisterAll(ctx.Scenes);
        SavedDataCatalog.WriteMissingDefaults();
        Prefs.SetInt("Tutorial", 0);
        savedData?.Invoke();
        ctx.Scenes.LoadSceneNow(GameScenes.Menu);
        ctx.Run(0.2);
        return ctx;
    }

    public static void Click(string name)
    {
        var o = GameObject.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");
        o.GetComponent<Button>()!.onClick.Invoke();
    }

    /// <summary>"Play", then the selected hero's large button; runs <paramref name="seconds"/> after.</summary>
    public static void StartRun(EngineContext ctx, double seconds = 6)
    {
        Click("Play");
        ctx.Run(0.1);
        var hero = Prefs.GetInt("SelectedHero", 3);
        Click(Select_Hero_Manager.HeroButtonNames[hero is >= 1 and <= 4 ? hero - 1 : 3]);
        ctx.Run(seconds);
    }
}
