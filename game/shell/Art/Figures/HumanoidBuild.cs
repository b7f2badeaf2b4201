using System.Numerics;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The fixed proportions of a two-legged figure in figure units (ground at y = 0, facing +x):
/// where hips, shoulders and neck sit and how long the limbs are.
/// </summary>
public sealed record HumanoidBuild(
    float HipY, float HipSpread, float Thigh, float Shin, float AnkleY, float FootSpread,
    float NeckY, Vector2 FrontShoulder, Vector2 BackShoulder, float UpperArm, float Forearm)
{
    public float Reach => UpperArm + Forearm;
}
