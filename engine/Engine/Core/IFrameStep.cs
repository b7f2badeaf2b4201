namespace Cryptwick.Engine;

/// <summary>An engine component that moves on by itself every frame (figures, particles).</summary>
internal interface IFrameStep
{
    bool StepsNow { get; }
    void Step(double deltaTime, double unscaledDeltaTime);
}
