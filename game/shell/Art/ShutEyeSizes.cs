using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Shell.Art;

/// <summary>
/// One eye of a face that is not awake: the size of its crossed, pinched and closed forms, the
/// bow of the closed lid, the colour of the cross (the outline when null) and how far below the
/// eye the closed lid sits.
/// </summary>
public readonly record struct ShutEyeSizes(float Crossed, float Pinched, float Closed, float Curve, Color? CrossedColor = null, float Drop = 0f);
