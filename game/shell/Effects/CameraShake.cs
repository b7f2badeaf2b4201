using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Shell;

/// <summary>
/// The room shake of the battle scene, on "Game Controller": the backgrounds play their shake
/// clip and the board tilts and eases back. The camera itself stays put; its jitter
/// (<see cref="DoShake"/>) is kept for a repeated shake that nothing starts.
/// </summary>
public sealed class CameraShake : Behaviour
{
    public Camera? mainCam;
    /// <summary>Largest positional jitter of one jitter step.</summary>
    public float shakeAmount;
    /// <summary>Largest turn of one jitter step, in degrees.</summary>
    public float rotationAmount;
    public Vector3 mainCamInitialPos;
    public Vector3 mainCamInitialRot;

    public override void Awake()
    {
        if (!mainCam.Exists()) mainCam = Camera.main;
        RememberCamera();
    }

    public override void Update()
    {
        // a development aid: T shakes the room
        if (!Input.GetKeyDown(Key.T)) return;
        Log.Info("SHAKE IT!");
        RememberCamera();
        Shake(0.02f, 0.2f, 2f);
    }

    /// <summary>Shakes the room. The strength arguments are accepted and not used: every shake looks the same.</summary>
    public void Shake(float amt, float length, float rotation)
    {
        GameObject.Find(Room_Background.ObjectName)?.GetComponent<ShakeClip>()?.Play();
        // the board's tilt belongs to the room builder on "Room"
        GameObject.Find(Dungeon_Room.ObjectName)?.SendMessage("ExplosionRotateEffect");
    }

    /// <summary>One jitter step of the camera from where it stands.</summary>
    public void DoShake()
    {
        if (shakeAmount <= 0 || !mainCam.Exists()) return;
        var t = mainCam!.transform;
        t.Rotate(Rand.Float(-rotationAmount, rotationAmount));
        t.position += new Vector3(Rand.Float(-shakeAmount, shakeAmount), Rand.Float(-shakeAmount, shakeAmount), 0);
    }

    /// <summary>Ends a repeated jitter and puts the camera back where it was remembered.</summary>
    public void StopShake()
    {
        CancelInvoke(nameof(DoShake));
        if (!mainCam.Exists()) return;
        mainCam!.transform.localPosition = mainCamInitialPos;
        mainCam.transform.localEulerAngles = mainCamInitialRot;
    }

    private void RememberCamera()
    {
        if (!mainCam.Exists()) return;
        mainCamInitialPos = mainCam!.transform.position;
        mainCamInitialRot = mainCam.transform.eulerAngles;
    }
}
