/*
 * Plays the ending that follows the final boss. The fixture wires a room, a key, three dwarves and
 * a tap layer into Outro_Manager and puts the battle in room 49. StartOutro begins a timed
 * sequence that reveals the room, brings in the dwarves and finally enables the tap; GetOut then
 * sends the dwarves away, the second one's exit releases the hero, and the victory map follows.
 * Tests step the clock to just before and just after each event.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Battle;

public sealed class OutroTests
{
    /// <summary>The battle after the final boss with the outro's pieces: final room, key, three dwarves, the outro layer, two battle objects to hide.</summary>
    private static (BattleFixture b, Outro_Manager outro) Fixture(int music = 1)
    {
        Outro_Manager? outro = null;
        // The music setting is stored as a preference, which the outro consults when the final
        // room opens.
        var b = new BattleFixture(() => Prefs.SetInt("MusicOn", music), f =>
        {
            outro = new GameObject("Outro Manager").AddComponent<Outro_Manager>();
            var room = new GameObject("Final Room");
            outro.room = room;
            outro.finalKey = Hidden(room.transform, "Final Key");
            outro.outroClone = Hidden(room.transform, "Outro Clone");
            // Left disabled so that the timeline test can see the outro enable it.
            outro.backgroundAnim = room.AddComponent<FinalRoomGlow>();
            outro.backgroundAnim.enabled = false;
            // Hero and boss belong to the battle scene and start outside the room, so a changed
            // parent shows the outro moved them.
            outro.hero = GameObject.Find("Player Guy");
            outro.boss = GameObject.Find("Boss");
            var dwarves = new GameObject[3];
            for (var n = 1; n <= 3; n++)
            {
                var d = GameObject.Child(room.transform, "Dwarf " + n);
                // Dwarves start at x 6.5, stop at 0.5, 1 and 1.5, and leave towards 7: in to the
                // left, out to the right.
                d.transform.position = new Vector3(6.5f, 2.5f, 0);
                var script = d.AddComponent<Dwarves_outro_script>();
                script.dwarfNr = n;
                script.outroManager = outro;
                script.where = At(room, "Stop " + n, 0.5f * n);
                script.outOfScene = At(room, "Exit " + n, 7f);
                d.SetActive(false);
                dwarves[n - 1] = d;
            }
            (outro.dwarf1, outro.dwarf2, outro.dwarf3) = (dwarves[0], dwarves[1], dwarves[2]);
            var layer = new GameObject("Outro Blocking Canvas");
            GameObject.Child(layer.transform, "Tap").AddComponent<Button>();
            layer.SetActive(false);
            outro.outroBlockingCanvas = layer;
            // Two objects with opposite fates: when the room opens turnOff01 is switched off,
            // while turnOff17 is still on.
            outro.turnOff01 = new GameObject("Battle Thing");
            outro.turnOff17 = new GameObject("Map Object");
            outro.outroPaper = Hidden(room.transform, "Paper");
            room.SetActive(false);
            var music = new GameObject("Music").AddComponent<AudioSource>();
            music.clip = new AudioClip("theme", new short[64]);
            music.loop = true;
        });
        b.Gc.outroManager = outro;
        // The room number that should end up in RoomMaximum. The life of 12 below it makes
        // StartOutro's reset to 0 visible.
        b.Gc.roomsCounter = 49;
        b.Gc.playerLifeAmount = 12;
        return (b, outro!);
    }

    private static GameObject Hidden(Transform parent, string name)
    {
        var o = GameObject.Child(parent, name);
        o.SetActive(false);
        return o;
    }

    private static GameObject At(GameObject room, string name, float x)
    {
        var o = GameObject.Child(room.transform, name);
        o.transform.position = new Vector3(x, 2.5f, 0);
        return o;
    }

    private static Button Tap(Outro_Manager outro) => outro.outroBlockingCanvas!.GetComponentInChildren<Button>(true)!;

    /// <summary>
    /// Running total of the steps: 4.95, 5.05, 6.45, 6.55, 11.45 and 11.55 s. A changed delay in
    /// the outro moves all the later checks with it.
    /// </summary>
    [Fact]
    public void The_outro_timeline_final_room_at_5_s_dwarves_at_6_5_s_the_tap_from_11_5_s()
    {
        var (b, outro) = Fixture();
        outro.StartOutro();
        Assert.Equal(0, b.Gc.playerLifeAmount); // the back key leaves the pause map alone
        Assert.True(outro.outroBlockingCanvas!.activeSelf);
        b.Run(4.95);
        Assert.False(outro.room!.activeSelf);
        b.Run(0.1);
        Assert.True(outro.room.activeSelf);
        Assert.True(outro.finalKey!.activeSelf);
        Assert.False(outro.turnOff01!.activeSelf);
        Assert.True(outro.turnOff17!.activeSelf);
        Assert.True(outro.backgroundAnim!.enabled);
        // The hero becomes a child of the final room, so it moves and hides along with it.
        Assert.Same(outro.room.transform, outro.hero!.transform.parent);
        Assert.True(GameObject.Find("Music")!.GetComponent<AudioSource>()!.isPlaying);
        b.Run(1.4);
        Assert.False(outro.dwarf1!.activeSelf);
        b.Run(0.1);
        Assert.True(outro.dwarf1.activeSelf && outro.dwarf2!.activeSelf && outro.dwarf3!.activeSelf);
        b.Run(4.9);
        Assert.False(Tap(outro).interactable);
        b.Run(0.1);
        Assert.True(Tap(outro).interactable);
    }

    [Fact]
    public void With_the_music_off_the_final_room_is_silent()
    {
        var (b, outro) = Fixture(music: 0);
        outro.StartOutro();
        // Just past the reveal at 5 s, when the music would otherwise be playing.
        b.Run(5.1);
        Assert.False(GameObject.Find("Music")!.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void The_tap_sends_the_dwarves_out_once_and_the_hero_follows_to_the_victory_map()
    {
        var (b, outro) = Fixture();
        // An older, lower record, so the rise to 49 can be told from a value that was already
        // there.
        Prefs.SetInt("RoomMaximum", 30);
        outro.StartOutro();
        // Past 11.5 s, when the tap becomes available.
        b.Run(11.6);
        outro.GetOut();
        outro.GetOut(); // a second tap turns nobody round again
        // One half turn. If the second GetOut turned the dwarf again, this would no longer read
        // 180.
        Assert.Equal(180f, outro.dwarf1!.transform.localEulerAngles.Y, 3);
        Assert.True(outro.dwarf2!.GetComponent<Dwarves_outro_script>()!.getOut);
        // The third dwarf takes the boss along by becoming its parent.
        Assert.Same(outro.dwarf3!.transform, outro.boss!.transform.parent);

        var second = outro.dwarf2.GetComponent<Dwarves_outro_script>()!;
        var hero = BattleFixture.Tagged("hero")!;
        var start = hero.transform.position;
        // dwarf 2 walks out; once within 1 of its exit the hero goes, and the map opens 5 s after
        for (var i = 0; i < 600 && second.heroCanGo; i++) b.Fx.Frames(1);
        Assert.False(second.heroCanGo);
        // The exit is at x 7 and the release distance is 1, hence 6.
        Assert.True(outro.dwarf2.transform.position.X > 6f);
        Assert.True(outro.outroClone!.activeSelf);
        // The 5 s count from the hero's release, not from the tap. At 4.9 s the record is still
        // 30; at 5.1 s it is 49 and the room and tap layer are gone.
        b.Run(4.9);
        Assert.Equal(30, Prefs.GetInt("RoomMaximum", 0));
        Assert.True(hero.transform.position.X > start.X);
        b.Run(0.2);
        Assert.Equal(49, Prefs.GetInt("RoomMaximum", 0));
        Assert.False(outro.room!.activeSelf);
        Assert.False(outro.outroBlockingCanvas!.activeSelf);
    }

    [Fact]
    public void Each_dwarf_carries_its_own_tools()
    {
        // The result names the slots to empty, not the tools kept, so dwarf 3 loses both.
        Assert.Equal(new[] { "Latern" }, Dwarves_outro_script.ClearedSlots(1));
        Assert.Equal(new[] { "Pickaxe" }, Dwarves_outro_script.ClearedSlots(2));
        Assert.Equal(new[] { "Pickaxe", "Latern" }, Dwarves_outro_script.ClearedSlots(3));
        // Null is a valid answer meaning no sound: (1, 1) and (3, 2) have one, (1, 2) and (3, 1)
        // do not.
        Assert.Equal(("funnyspeech02", (string?)null), (Dwarves_outro_script.TalkSound(1, 1), Dwarves_outro_script.TalkSound(1, 2)));
        Assert.Equal((null, "funnyspeech01"), (Dwarves_outro_script.TalkSound(3, 1), Dwarves_outro_script.TalkSound(3, 2)));
    }
}
