using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>
/// On the potion the tutorial shows at step 24: a press held for <see cref="holdTime"/> seconds
/// opens its information, the way a long press opens an item's information in a run. Releasing
/// or leaving the control earlier cancels it.
/// </summary>
public sealed class TutorLongPress : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public float holdTime = 0.6f;
    /// <summary>The potion's information panel.</summary>
    public GameObject? healthInfo;
    /// <summary>The last press lasted long enough (until the next press).</summary>
    public bool held;
    public ActionEvent onLongPress = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        held = false;
        SetInteractable(false);
        Invoke(nameof(OnLongPress), holdTime);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        CancelInvoke(nameof(OnLongPress));
        if (!held) SetInteractable(true);
    }

    public void OnPointerExit(PointerEventData eventData) => CancelInvoke(nameof(OnLongPress));

    public void OnLongPress()
    {
        held = true;
        onLongPress.Invoke();
        var manager = GameObject.Find(Tutorial_Manager.ObjectName)?.GetComponent<Tutorial_Manager>();
        Log.Info(gameObject.name + " Long Press");
        Log.Info((manager?.tutSteps ?? 0).ToString());
        if (manager == null || manager.tutSteps != 24) return;
        manager.OffTutorWindow();
        GameObject.Destroy(GameObject.FindWithTag(Tags.TutorHand));
        GameObject.Destroy(manager.itemStep24);
        if (healthInfo.Exists()) healthInfo!.SetActive(true);
        SoundsFX.Instance?.Play("hm01");
        manager.tutSteps = 25;
    }

    private void SetInteractable(bool on)
    {
        var b = GetComponent<Button>();
        if (b != null) b.interactable = on;
    }
}
