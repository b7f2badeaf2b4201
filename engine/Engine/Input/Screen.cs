namespace Cryptwick.Engine.Input;

/// <summary>The virtual phone screen every scene is laid out on.</summary>
public static class Screen
{
    public const int width = 720;
    public const int height = 1280;
}
