using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Tests.Scenes;

namespace Cryptwick.Tests.Meta;

/// <summary>The real "Menu" scene with first-start data (tutorial off) and the saved data a test gives.</summary>
public sealed class MenuFixture
{
    public EngineContext Ctx { get; }
    public Menu_Manager Menu { get; }
    public Buttons_Manager Buttons { get; }

    public MenuFixture(Action? savedData = null)
    {
        Ctx = MenuRoute.InMenu(savedData);
        Menu = GameObject.Find(Menu_Manager.ObjectName)!.GetComponent<Menu_Manager>()!;
        Buttons = GameObject.Find(Buttons_Manager.ObjectName)!.GetComponent<Buttons_Manager>()!;
    }

    public Select_Hero_Manager Heroes => GameObject.Find(Select_Hero_Manager.ObjectName)!.GetComponent<Select_Hero_Manager>()!;

    public void Run(double seconds) => Ctx.Run(seconds);

    /// <summary>Clicks an active button by name and lets a frame pass (new panels start).</summary>
    public void Click(string name)
    {
        MenuRoute.Click(name);
        Ctx.Frame(draw: false);
    }

    /// <summary>One press of the back key, and a frame for it.</summary>
    public void Escape()
    {
        Ctx.Input.Inject(s => s.KeysPressed.Add(Cryptwick.Engine.Platform.Key.Escape));
        Ctx.Frame(draw: false);
    }

    public void Press(Key key)
    {
        Ctx.Input.Inject(s => s.KeysPressed.Add(key));
        Ctx.Frame(draw: false);
    }

    /// <summary>A drag of the pointer from one canvas point to another, a frame at each end.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        Ctx.Input.InjectPointer(from, held: true);
        Ctx.Frame(draw: false);
        Ctx.Input.InjectPointer(to, held: true);
        Ctx.Frame(draw: false);
        Ctx.Input.InjectPointer(to, held: false);
        Ctx.Frame(draw: false);
    }

    public int Heard(string sound)
    {
        var sources = GameObject.Find("SoundsFX")!.GetComponents<AudioSource>();
        return sources[SoundsFX.SoundNames.ToList().IndexOf(sound)].PlayCount;
    }

    public static bool Shown(string name) => GameObject.Find(name) != null;

    /// <summary>The texts floating over the menu just now.</summary>
    public static string[] FloatingTexts() =>
        GameObject.FindObjectsOfType<Text>().Where(t => t.gameObject.name.EndsWith("(Clone)")).Select(t => t.text).ToArray();

    /// <summary>Writes a saved run at <paramref name="room"/> that the game can go on from.</summary>
    public static void SavedRun(int room)
    {
        SavedKeys.SaveContinue.Set(room);
        SavedKeys.SaveRoom.Set(5);
        SavedKeys.HeroType.Set("thief");
        SavedKeys.SaveHeroLife.Set(7);
        SavedKeys.SaveHeroMaxLife.Set(12);
        SavedKeys.SaveBossID.Set(4);
        SavedKeys.SaveBossLife.Set(9);
    }

    public string? Loading => Ctx.Scenes.Active?.name;
}
