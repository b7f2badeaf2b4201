/*
 * Checks two separate effects of CameraShake. Shake jolts the room backgrounds and tilts the board
 * through the controller, leaving the camera alone; DoShake and StopShake jitter the main camera
 * and put it back. Stage builds the scene both work on, and the tests compare positions with the
 * known resting places.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class CameraShakeTests
{
    /// <summary>
    /// Neither resting place is the origin, so a reset to zero can't pass for a return to rest.
    /// </summary>
    private static readonly Vector3 RoomRest = new(0.2f, -1f, 0), CameraAt = new(0.5f, 0.25f, 0);

    private static (VisualsStage stage, CameraShake shake, GameObject backgrounds, Camera camera) Stage()
    {
        var stage = VisualsStage.Load(() =>
        {
            VisualsStage.At("Main Camera", CameraAt.X, CameraAt.Y).AddComponent<Camera>();
            VisualsStage.At("Room Backgrounds", RoomRest.X, RoomRest.Y).AddComponent<ShakeClip>();
            VisualsStage.At("Room", 0, 0).AddComponent<VisualsStage.ControllerProbe>();
        });
        // Added after the load, when the camera and the room objects already exist.
        var shake = stage.Controller.gameObject.AddComponent<CameraShake>();
        return (stage, shake, GameObject.Find("Room Backgrounds")!, Camera.main!);
    }

    /// <summary>
    /// The all-zero row must jolt as well: the movement has to fall in the same 0.02 to 0.2 range
    /// for all three rows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.02f, 0.2f, 2f)]
    [InlineData(0.01f, 0.1f, 1f)]
    public void A_shake_jolts_the_backgrounds_tilts_the_board_and_puts_the_room_back_whatever_the_strength(float amt, float length, float rotation)
    {
        var (stage, shake, backgrounds, camera) = Stage();
        shake.Shake(amt, length, rotation);
        var moved = 0f;
        for (var i = 0; i < 10; i++)
        {
            stage.Frames(1);
            // Keeps the largest displacement, since a single frame could catch the backgrounds
            // near their rest position.
            moved = MathF.Max(moved, Vector3.Distance(backgrounds.transform.position, RoomRest));
        }
        // shaken again half-way: it still comes to rest where it started
        shake.Shake(amt, length, rotation);
        stage.Run(1.0);

        Assert.InRange(moved, 0.02f, 0.2f);
        Assert.Equal(RoomRest, backgrounds.transform.position);
        // One tilt per Shake call, including the one made while the first shake was still going.
        Assert.Equal(2, GameObject.Find("Room")!.GetComponent<VisualsStage.ControllerProbe>()!.RoomTilts);
        Assert.Equal(CameraAt, camera.transform.position);
    }

    [Fact]
    public void The_T_key_shakes_the_room()
    {
        var (stage, _, backgrounds, _) = Stage();
        stage.Fx.Ctx.Input.Inject(s => s.KeysPressed.Add(Key.T));
        stage.Frames(3);
        Assert.True(backgrounds.GetComponent<ShakeClip>()!.isPlaying);
    }

    [Fact]
    public void Stopping_a_jitter_puts_the_camera_back_where_it_was_remembered()
    {
        var (stage, shake, _, camera) = Stage();
        shake.shakeAmount = 0.3f;
        shake.rotationAmount = 5f;
        Assert.Same(camera, shake.mainCam);
        // Four jitters in a row check that the remembered pose is the one from before the first,
        // not an already displaced one.
        for (var i = 0; i < 4; i++) shake.DoShake();
        Assert.NotEqual(CameraAt, camera.transform.position);
        shake.StopShake();
        Assert.Equal((CameraAt, 0f), (camera.transform.position, camera.transform.eulerAngles.Z));

        shake.shakeAmount = 0f;
        shake.DoShake();
        Assert.Equal(CameraAt, camera.transform.position);
    }
}
