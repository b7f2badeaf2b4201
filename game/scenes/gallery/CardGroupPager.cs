/*
 * Keeps one entry of groups active and the rest inactive, moved by the Up and Down keys. OnEnable
 * and Turn both end in Show, which applies the index and rewrites the caption.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Gallery;

/// <summary>Shows one group of the card gallery at a time.</summary>
public sealed class CardGroupPager : Behaviour
{
    public GameObject[] groups = Array.Empty<GameObject>();
    public Text? caption;
    private int _group;

    public override void OnEnable() => Show();

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Down)) Turn(1);
        if (Input.GetKeyDown(Key.Up)) Turn(-1);
    }

    public void Turn(int by)
    {
        if (groups.Length == 0) return;
        // Adding the length first lets a step of -1 wrap: with 7 groups, 0 - 1 + 7 gives 6.
        _group = (_group + by + groups.Length) % groups.Length;
        Show();
    }

    private void Show()
    {
        for (var i = 0; i < groups.Length; i++) groups[i].SetActive(i == _group);
        if (caption != null && groups.Length > 0) caption.text = groups[_group].name + "  (Up/Down)";
    }
}
