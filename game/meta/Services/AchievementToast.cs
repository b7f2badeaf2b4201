/*
 * Turns the games service's unlock events into notices shown one at a time. Each unlocked id joins
 * a queue, and one coroutine empties it, sliding the panel in, holding it and sliding it out. The
 * service outlives the scene, so the subscription made in Start has to be removed on destruction.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The small notice that slides down from the top when an achievement unlocks: its name for a
/// few seconds, then it slides away. Unlocks that come together queue up.
/// </summary>
public sealed class AchievementToast : Behaviour
{
    public GameObject? panel;
    public Text? title;
    public float shownY = 560f, hiddenY = 760f, seconds = 3f;

    private readonly Queue<string> _waiting = new();
    private LocalGamesService? _client;
    private bool _showing;

    public override void Start()
    {
        panel?.SetActive(false);
        _client = LocalGamesService.For(EngineContext.Current);
        _client.Unlocked += OnUnlocked;
    }

    public override void OnDestroy()
    {
        if (_client != null) _client.Unlocked -= OnUnlocked;
    }

    private void OnUnlocked(string id)
    {
        if (!gameObject.Exists()) return;
        _waiting.Enqueue(id);
        // A running ShowAll picks up the new id in its own loop; a second one would move the same
        // panel.
        if (!_showing) StartCoroutine(ShowAll());
    }

    private IEnumerator ShowAll()
    {
        _showing = true;
        while (_waiting.Count > 0 && panel.Exists())
        {
            var id = _waiting.Dequeue();
            if (title.Exists()) title!.text = I18n.Fields[id];
            panel!.SetActive(true);
            SoundsFX.Instance?.Play("celebration01");
            yield return Slide(hiddenY, shownY);
            yield return new WaitForSecondsRealtime(seconds);
            yield return Slide(shownY, hiddenY);
            panel.SetActive(false);
        }
        _showing = false;
    }

    /// <summary>
    /// Eases out over 13 frames, t running from 0 to 0.96: at t = 0.48 eased is about 0.73, so a
    /// slide from 760 to 560 stands near 614. The exact end is set after the loop.
    /// </summary>
    private IEnumerator Slide(float from, float to)
    {
        for (var t = 0f; t < 1f; t += 0.08f)
        {
            if (!panel.Exists()) yield break;
            var eased = 1 - (1 - t) * (1 - t);
            panel!.transform.localPosition = new Vector3(0, from + (to - from) * eased, 0);
            yield return null;
        }
        if (panel.Exists()) panel!.transform.localPosition = new Vector3(0, to, 0);
    }
}
