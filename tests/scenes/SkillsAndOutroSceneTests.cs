/*
 * Drives the real dungeon scene through its own buttons and timers to check the skill panels and
 * the closing sequence. Both tests begin with InFirstRoom, which goes through the menu and starts
 * a run; they then look up live objects by name, invoke their clicks and advance the engine's
 * clock. The waits follow the sequence being played, so a change to its timing can require new
 * values here.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>The skills' and the outro's pieces in the real dungeon scene, reached from the title's Play button.</summary>
public sealed class SkillsAndOutroSceneTests
{
    /// <summary>
    /// Hero 1 is stored before the menu opens, and the button test relies on it: it expects
    /// skillBarbar to show and skillThief to be off.
    /// </summary>
    private static EngineContext InFirstRoom()
    {
        var ctx = MenuRoute.InMenu(() => Prefs.SetInt("SelectedHero", 1));
        MenuRoute.StartRun(ctx);
        Assert.Equal(GameScenes.Game, ctx.Scenes.Active?.name);
        return ctx;
    }

    [Fact]
    public void The_heros_button_shows_and_the_bosss_sign_opens_its_panel()
    {
        var ctx = InFirstRoom();
        var skills = GameObject.Find("Heroes Skill Manager")!.GetComponent<heroes_skill_manager>()!;
        Assert.True(skills.skillBarbar!.activeInHierarchy);
        Assert.False(skills.skillThief!.activeSelf);
        Assert.Equal(skills.skillLevel.ToString(), skills.skillCounterText!.text);

        var gc = GameObject.Find("Game Controller")!.GetComponent<Game_Controller>()!;
        var skill = gc.bossSkill!;
        // The flag is set by hand before ActivateSkill, so the test need not play a battle until
        // the skill is due.
        skill.canBossSkill = true;
        skill.ActivateSkill(gc.bossID);
        Assert.Same(skill.SignOf(gc.bossID), skill.bossSkillSign);
        skill.bossSkillSign!.GetComponent<Button>()!.onClick.Invoke();
        var info = GameObject.FindObjectOfType<Boss_Skill_Info>()!;
        Assert.True(info.PanelOf(gc.bossID)!.activeInHierarchy);
        GameObject.Find("Close Skill Info Button")!.GetComponent<Button>()!.onClick.Invoke();
        Assert.False(info.PanelOf(gc.bossID)!.activeInHierarchy);
        ctx.Run(0.1);
    }

    [Fact]
    public void The_outro_runs_from_the_final_room_to_the_statistics()
    {
        var ctx = InFirstRoom();
        var gc = GameObject.Find("Game Controller")!.GetComponent<Game_Controller>()!;
        // Sets the value that must come back as RoomMaximum once the outro has been tapped
        // through.
        gc.roomsCounter = 49;
        var outro = gc.outroManager!;
        outro.StartOutro();
        ctx.Run(11.6);
        // A missing object counts as hidden, just like an inactive one.
        Assert.False(GameObject.Find("Game UI")?.activeSelf ?? false);
        Assert.True(outro.dwarf2!.activeInHierarchy);
        var tap = GameObject.Find("Outro Tap")!.GetComponent<Button>()!;
        // Invoking onClick directly does not prove that a player could tap, so interactable is
        // checked first.
        Assert.True(tap.interactable);
        tap.onClick.Invoke();
        ctx.Run(12);
        Assert.Equal(49, Prefs.GetInt("RoomMaximum", 0));
        var map = GameObject.Find("Outro Map")!;
        ctx.Run(2);
        map.GetComponent<Button>()!.onClick.Invoke();
        ctx.Run(3);
        Assert.True(outro.outroPaper!.activeInHierarchy);
        Assert.True(outro.exitToMainMenuButton!.activeInHierarchy);
    }
}
