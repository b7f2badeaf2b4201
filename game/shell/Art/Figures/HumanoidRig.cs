using System.Numerics;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Where every joint of a two-legged figure lands for one pose, in figure units: the body and
/// upper-body frames, hips, knees, ankles, shoulders, elbows, hands and the neck, with the
/// angles of what the hands hold.
/// </summary>
public readonly struct HumanoidRig
{
    public readonly Affine2D Body, Upper, Head;
    public readonly Vector2 Pelvis, FrontHip, BackHip, FrontKnee, BackKnee, FrontAnkle, BackAnkle;
    public readonly Vector2 Neck, FrontShoulder, BackShoulder, FrontElbow, BackElbow, FrontHand, BackHand;
    /// <summary>Angles in figure space: the toes and what each hand holds.</summary>
    public readonly float FrontFootTilt, BackFootTilt, FrontGrip, BackGrip;
    /// <summary>Rotation of the upper body in figure space.</summary>
    public readonly float UpperAngle;

    public HumanoidRig(HumanoidBuild b, in HumanoidPose q)
    {
        Body = Affine2D.Translation(q.BodyX, q.BodyY) * Affine2D.Rotation(q.Lean) * Affine2D.Scale(q.SquashX, q.SquashY);
        var pelvis = new Vector2(0, b.HipY);
        Upper = Body * Affine2D.Translation(0, -q.Crouch) * Affine2D.Translation(pelvis.X, pelvis.Y) * Affine2D.Rotation(q.Torso) * Affine2D.Translation(-pelvis.X, -pelvis.Y);
        Pelvis = Body.Apply(pelvis - new Vector2(0, q.Crouch));
        FrontHip = Body.Apply(new Vector2(b.HipSpread, b.HipY - q.Crouch));
        BackHip = Body.Apply(new Vector2(-b.HipSpread, b.HipY - q.Crouch));
        var frontAnkle = Body.Apply(new Vector2(b.FootSpread + q.FrontFootX, b.AnkleY + q.FrontFootY));
        var backAnkle = Body.Apply(new Vector2(-b.FootSpread + q.BackFootX, b.AnkleY + q.BackFootY));
        FrontKnee = FigureKit.SolveJoint(FrontHip, frontAnkle, b.Thigh, b.Shin, 1, out FrontAnkle);
        BackKnee = FigureKit.SolveJoint(BackHip, backAnkle, b.Thigh, b.Shin, 1, out BackAnkle);
        var bodyAngle = Body.RotationDegrees;
        FrontFootTilt = q.FrontFootTilt + bodyAngle;
        BackFootTilt = q.BackFootTilt + bodyAngle;

        Neck = Upper.Apply(new Vector2(0, b.NeckY));
        Head = Upper * Affine2D.Translation(q.HeadX, b.NeckY + q.HeadY) * Affine2D.Rotation(q.HeadTilt);
        FrontShoulder = Upper.Apply(b.FrontShoulder);
        BackShoulder = Upper.Apply(b.BackShoulder);
        FrontElbow = FigureKit.SolveJoint(FrontShoulder, Upper.Apply(b.FrontShoulder + new Vector2(q.FrontHandX, q.FrontHandY)), b.UpperArm, b.Forearm, -1, out FrontHand);
        BackElbow = FigureKit.SolveJoint(BackShoulder, Upper.Apply(b.BackShoulder + new Vector2(q.BackHandX, q.BackHandY)), b.UpperArm, b.Forearm, -1, out BackHand);
        UpperAngle = Upper.RotationDegrees;
        FrontGrip = q.FrontGrip + UpperAngle;
        BackGrip = q.BackGrip + UpperAngle;
    }

    /// <summary>A unit vector at <paramref name="degrees"/>.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(c, s);
    }
}
