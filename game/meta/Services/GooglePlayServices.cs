using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The scene's thin wrapper around the games service: it signs in when created unless the
/// saved setting says not to, passes unlocks and scores through without waiting for their
/// results, and opens the achievements and leaderboards screen of the menu.
/// </summary>
public sealed class GooglePlayServices : Behaviour
{
        private static GooglePlayServices? instance;

    /// <summary>The menu's achievements and leaderboards screen (absent in the dungeon).</summary>
    public ServicesScreen? screen;

    public static GooglePlayServices? Instance
    {
        get
        {
            if (instance == null || !instance.gameObject.Exists() || !EngineContext.HasCurrent || instance._engine != EngineContext.Current)
                instance = GameObject.FindObjectOfType<GooglePlayServices>();
            return instance;
        }
    }

    private EngineContext? _engine;

    public LocalGamesService Client => LocalGamesService.For(_engine ?? EngineContext.Current);

    public override void Awake() => _engine = EngineContext.Current;

    public override void Start()
    {
        Log.Info("games service ready");
        if (SavedKeys.GamesServiceOn.Get() == 1) SignIn();
    }

    /// <summary>Asks the service to sign the player in; the answer comes on the next frame and is saved.</summary>
    public void SignIn() => StartCoroutine(Authenticate());

    private IEnumerator Authenticate()
    {
        yield return null;
        var ok = Client.Authenticate();
        SavedKeys.GamesServiceOn.Set(ok ? 1 : 0);
        Log.Info(ok ? "signed in to the games service" : "the games service sign-in failed");
    }

    public void SignOut()
    {
        Client.SignOut();
        SavedKeys.GamesServiceOn.Set(0);
    }

    public void UnlockAchievement(string id) => Client.ReportProgress(id, 100.0);

    public void IncrementAchievement(string id, int stepsToIncrement) => Client.Increment(id, stepsToIncrement);

    public void AddScoreToLeaderboard(string leaderboardId, long score) => Client.ReportScore(leaderboardId, score);

    public void ShowAchievementsUI() => screen?.Open(ServicesScreen.Page.Achievements);

    public void ShowLeaderboardsUI()
    {
        Log.Info("Showing Leaderboards");
        screen?.Open(ServicesScreen.Page.Leaderboards);
    }
}
