using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Battle;

/// <summary>
/// The four combatants' values and statuses, the four life changes every damage and healing goes
/// through (defence as an armour pool, kinds that bypass it, the hero's reflection, the enemies'
/// mirror shields, the healing spree), the stat changes with their floating texts, the life bars.
/// </summary>
public sealed partial class Game_Controller
{
    // ---- the hero
    /// <summary>Attack and defence labels (their child text shows the value).</summary>
    public GameObject? pAttack, pDeff;
    /// <summary>Attack, never below 1.</summary>
    public int pAValue = 1;
    /// <summary>Defence, never below 0: an armour pool that armour kinds are taken from first.</summary>
    public int pDValue;
    public int pPoisoned;
    public GameObject? poisonCounter;
    public Text? poisonCounterText;
    public bool playerDead;
    public int pParalyzed;
    public GameObject? paralyzedCounter;
    public Text? paralyzedCounterText;
    /// <summary>0 = no reflection, 1 to 4 its level.</summary>
    public int reflectLevel;
    public GameObject? reflectEffect;
    /// <summary>The healing spree is on exactly while this object is active.</summary>
    public GameObject? healingSpree;
    public int hSpreeLevel;
    public GameObject? magicEffect;
    public GameObject? playerIco;
    /// <summary>Life bar: an image with a fill amount and a child text.</summary>
    public GameObject? playerLife;
    public int playerLifeAmount, playerLifeAmountMax;

    // ---- the boss
    public GameObject? bAttack, bDeff;
    public int bAValue, bDValue;
    public int bossPoisoned;
    public GameObject? bossPoisonCounter;
    public Text? bossPoisonCounterText;
    public int bossParalyzed;
    public GameObject? bossParalyzedCounter;
    public Text? bossParalyzedCounterText;
    /// <summary>1 to 16.</summary>
    public int bossID;
    /// <summary>Has just woken: may not strike until an exchange ends with the boss in view.</summary>
    public bool monsterAwake;
    public bool monsterSleep = true;
    public bool monsterDead;
    /// <summary>Not yet found on the board.</summary>
    public bool monsterHidden = true;
    /// <summary>Revealed awake by stepping on its tile.</summary>
    public bool monsterAhead;
    /// <summary>The boss's mirror shield, on while active.</summary>
    public GameObject? reflectEffBoss;
    public GameObject? monsterIco;
    public GameObject? bossLife;
    public int bossLifeAmount, bossLifeAmountMax;
    /// <summary>Exchanges left before the sleeping boss wakes.</summary>
    public int nrOfAtempts = 9;

    // ---- the minion
    public bool minion;
    public GameObject? minionPrfb;
    public GameObject? minionAttack, minionDeff, minionLife;
    public int minionAValue = 1, minionAValueMax;
    public int minionDValue = 1, minionDValueMax;
    public int minionLifeAmount, minionLifeAmountMax, minionLifeMax;
    public int minionPoisoned;
    public GameObject? minionPoisonCounter;
    public Text? minionPoisonCounterText;
    public int minionParalyzed;
    public GameObject? minionParalyzedCounter;
    public Text? minionParalyzedCounterText;
    /// <summary>Exchanges the minion still sleeps, 0 = awake.</summary>
    public int minionSleepTime;
    public GameObject? minionSleepCounter;
    public Text? minionSleepCounterText;
    public GameObject? reflectEffMinion;

    // ---- the mercenary
    public bool mercenary;
    /// <summary>The mercenary figure (tag "sidekick").</summary>
    public GameObject? mercenaryPrfb;
    public GameObject? merAttack, merDeff, merLife;
    public int merAValue = 1, merAValueMax;
    public int merDValue = 1, merDValueMax;
    public int merLifeAmount, merLifeAmountMax;

    // ---- effect templates of the damage rule
    public GameObject? bleeding, poisoning, shieldBlock, swordCrack;

    public void ChangePlayerLife(int amount, string kind) { }

    public void ChangeBossLife(int amount, string kind) { }

    public void ChangeMinionLife(int amount, string kind) { }

    public void ChangeMercenaryLife(int amount, string kind) { }

    public void UpdatePlayerAttack(int n) { }

    public void UpdatePlayerDeffense(int n) { }

    public void UpdateBossAttack(int n) { }

    public void UpdateBossDeffense(int n) { }

    public void UpdateMinionAttack(int n) { }

    public void UpdateMinionDeffense(int n) { }

    public void UpdateMercenaryAttack(int n) { }

    public void UpdateMercenaryDeffense(int n) { }

    public void UpdatePlayerLife() { }

    public void UpdateBossLife() { }

    public void UpdateMinionLife() { }

    public void UpdateMercenaryLife() { }

    public int HealingSpreeAmount(int damage) => 0;

    public void ReflectionCast(int level) { }

    public void KeyTaken() { }
}
