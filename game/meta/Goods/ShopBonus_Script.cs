using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// A one-tap teeth bonus on the goods screen: pays its teeth and leaves a stamp where its button
/// was. It keeps no record of having paid, so a scene that offered its button would pay again at
/// every visit of the menu: the goods screen offers none. Kept for a bonus that is recorded elsewhere.
/// </summary>
public sealed class ShopBonus_Script : Behaviour
{
    public GameObject? bonusButton;
    /// <summary>The template of the stamp left in the button's place.</summary>
    public GameObject? stamp;

    public void AddTeethBonus(int howmuch)
    {
        // the button goes with the first press: a second press in the same frame pays nothing
        if (!bonusButton.Exists()) return;
        Log.Info("pridavam " + howmuch + "zubu.");
        SavedKeys.Gems.Set(SavedKeys.Gems.Get() + howmuch);
        SoundsFX.Instance?.Play("plesk01");
        if (stamp != null)
        {
            var mark = GameObject.Instantiate(stamp, bonusButton!.transform);
            mark.transform.SetParent(transform, worldPositionStays: true);
        }
        GameObject.Destroy(bonusButton!);
    }
}
