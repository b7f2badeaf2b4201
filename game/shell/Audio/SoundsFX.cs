using Cryptwick.Engine;
using Cryptwick.Engine.Audio;

namespace Cryptwick.Shell;

/// <summary>
/// The scene's sound-effect player: one audio source per effect, in the fixed order of
/// <see cref="SoundNames"/>. Plays nothing unless sound effects are switched on ("SoundsOn" 1).
/// </summary>
public sealed class SoundsFX : Behaviour
{
    public const string ObjectName = "SoundsFX";

    /// <summary>The 70 effects; the i-th audio source of the player holds the i-th.</summary>
    public static readonly IReadOnlyList<string> SoundNames = new[]
    {
        "lose01", "monsterhit01", "monsterlaugh01", "tile01", "roomcleared", "coin01", "doorthump01", "chestopen01",
        "dooropen01", "dooropen02", "celebration01", "fart01", "construction01", "shield01", "collect01", "ouch01",
        "sword01", "trap01", "heal01", "card01", "fireball01", "sleep01", "yessir01", "newminion01", "explosion01",
        "clocktic01", "poison01", "incorrect01", "goat01", "plop01", "magic01", "break01", "magic02", "shuffle01",
        "spider01", "minus01", "horn01", "funnylaugh01", "wreckshuffle01", "roar01", "slotmachine01", "burning01",
        "tearapart01", "plesk01", "steps01", "hey01", "hey02", "whistle01", "whistle02", "scream01", "scream02",
        "bite01", "hm01", "unfold", "bats", "digging01", "funnylaugh02", "brake01", "funnyspeech01", "funnyspeech02",
        "incantation01", "confirm01", "dropbones", "darkwhoosh01", "anvil01", "heartbeat01", "beam01", "levelup01",
        "bossskill01", "reflection01",
    };

    [ThreadStatic] private static SoundsFX? instance;

    public List<AudioSource> sounds = new();

    /// <summary>The playing scene's player, found again after a scene change.</summary>
    public static SoundsFX? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed || instance.gameObject.scene != EngineContext.Current.Scenes.Active)
                instance = GameObject.FindObjectOfType<SoundsFX>();
            return instance;
        }
    }

    public override void Start() => sounds = GetComponents<AudioSource>().ToList();

    public void Play(string soundName)
    {
        sounds = GetComponents<AudioSource>().ToList();
        if (SavedKeys.SoundsOn.Get() != 1) return;
        for (var i = 0; i < SoundNames.Count; i++)
            if (SoundNames[i] == soundName && i < sounds.Count) sounds[i].Play(); // a missing source stays silent
    }
}
