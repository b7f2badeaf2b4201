using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>Marks a backdrop whose motion lives in its own drawing; it does nothing itself.</summary>
public sealed class Background_Animations : Behaviour
{
}
