using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>Fills its object's text with the text of a key once, when the object starts.</summary>
public sealed class I18nTextTranslator : Behaviour
{
    /// <summary>The key to show, or "ISOCode" for the saved language code itself.</summary>
    public string TextId = string.Empty;

    public override void Start()
    {
        var text = GetComponent<Text>();
        if (text == null) return;
        text.text = TextId == "ISOCode" ? I18n.GetLanguage() : I18n.Fields[TextId];
    }
}
