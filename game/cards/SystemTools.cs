using Cryptwick.Engine;

namespace Cryptwick.Cards;

/// <summary>
/// Helpers of the card play, on "Game Controller". This is the small form the card screens replace;
/// the battle only holds the reference.
/// </summary>
public sealed class SystemTools : Behaviour
{
}
