namespace Cryptwick.Engine.Platform;

/// <summary>An 8-bit colour as the backends take it.</summary>
public readonly record struct ColorRGBA(byte R, byte G, byte B, byte A);
