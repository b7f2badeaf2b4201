using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>
/// Fills its object's text with the text of a key when the object starts. It does so already
/// when the object comes alive, so a panel switched on never shows for a frame without its text.
/// </summary>
public sealed class I18nTextTranslator : Behaviour
{
    /// <summary>The key to show, or "ISOCode" for the saved language code itself.</summary>
    public string TextId = string.Empty;

    // made in play, it comes alive before its key is set: it fills itself when it starts
    public override void Awake()
    {
        if (TextId.Length > 0) Fill();
    }

    public override void Start() => Fill();

    private void Fill()
    {
        var text = GetComponent<Text>();
        if (text == null) return;
        text.text = TextId == "ISOCode" ? I18n.GetLanguage() : I18n.Fields[TextId];
    }
}
