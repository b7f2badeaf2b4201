using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>The in-room hints: triplets of panels by whether the door is found and the boss is dead.</summary>
public sealed class Tips : Behaviour
{
    public int tipCounter = 111;
    public float time;
    public float showTime = 3f;
    public float showTimePause = 10f;
    public GameObject? tip111, tip112, tip113, tip121, tip122, tip123, tip131, tip132, tip133,
        tip211, tip212, tip213, tip221, tip222, tip223,
        tip311, tip312, tip313, tip321, tip322, tip323,
        tip411, tip412, tip413, tip421;

    public void HideAllTips() { }
}
