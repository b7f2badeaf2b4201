using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>The trophy room's teeth counter: its own text shows the saved teeth.</summary>
public sealed class trophies_gemscounter : Behaviour
{
    public override void Start() => RefreshCounter();

    public void RefreshCounter()
    {
        var text = GetComponent<Text>();
        if (text != null) text.text = SavedKeys.Gems.Get(0).ToString();
    }
}
