/*
 * Heals and cures in a single use, and destroys the potion only when the hero needed at least one
 * of the two.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>A potion object whose own button heals the hero by 1 and cures poison, then goes.</summary>
public sealed class Potion : Behaviour
{
    public void HealthPotion()
    {
        var gc = BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
        if (gc == null || gc.playerLifeAmount <= 0) return;
        // A wounded hero goes on to the poison check as well; at full life only poison leads
        // further, otherwise the potion stays.
        if (gc.playerLifeAmount < gc.playerLifeAmountMax) gc.ChangePlayerLife(1, "potion");
        else if (gc.pPoisoned <= 0)
        {
            Cryptwick.Shell.SoundsFX.Instance?.Play("fart01");
            return;
        }
        if (gc.pPoisoned >= 1)
        {
            Cryptwick.Shell.SoundsFX.Instance?.Play("heal01");
            gc.pPoisoned = 0;
            if (gc.poisonCounterText != null) gc.poisonCounterText.text = "0";
            gc.poisonCounter?.SetActive(false);
        }
        GameObject.Destroy(gameObject);
    }
}
