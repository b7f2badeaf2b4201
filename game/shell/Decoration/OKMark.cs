using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>Marks a confirmation tick in the scene data; it does nothing itself.</summary>
public sealed class OKMark : Behaviour
{
}
