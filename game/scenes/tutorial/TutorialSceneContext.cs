using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Tutorial;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// What the pieces of the tutorial scene share while it is being built: a handle for each object
/// other pieces wire to, set by the piece named beside it (see <see cref="TutorialScene.Parts"/> for the order).
/// </summary>
public sealed class TutorialSceneContext : SceneContext
{
    /// <summary>"Tutorial", the interface root the script creates its cues and flights under; <see cref="TutorialFramePart"/>.</summary>
    public Canvas UI { get => Need(field); set; }

    /// <summary>"Main Camera"; <see cref="TutorialFramePart"/>.</summary>
    public GameObject Camera { get => Need(field); set; }

    /// <summary>The floating texts over "Tutorial"; <see cref="TutorialFramePart"/>.</summary>
    public BattlefieldInfoManager FloatingTexts { get => Need(field); set; }

    /// <summary>The effect spawner on "SFX Manager"; <see cref="TutorialFramePart"/>.</summary>
    public SFX_Manager Effects { get => Need(field); set; }

    /// <summary>"Buttons Manager", whose handlers the boxes and panels use; <see cref="TutorialFramePart"/>.</summary>
    public Buttons_Manager Buttons { get => Need(field); set; }

    /// <summary>The script on "Tutorial Manager"; <see cref="TutorialFramePart"/> (its fields by every later piece).</summary>
    public Tutorial_Manager Manager { get => Need(field); set; }

    /// <summary>The card drag on "Main Camera"; <see cref="TutorialHandPart"/>.</summary>
    public TutorElementDragger Dragger { get => Need(field); set; }
}
