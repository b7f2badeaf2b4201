/*
 * Follows a link from the settings to the desktop. LinkSettings reads addresses from JSON,
 * FeedbackMail builds a mailto link with escaped subject and body, and SystemLinks checks an
 * address before handing it to xdg-open. The program starter and the reader of the model name are
 * passed in as functions, so the tests can watch or replace them.
 */
using Cryptwick.Engine.Platform;
using Cryptwick.Meta.Options;

namespace Cryptwick.Tests.Meta.Options;

public sealed class LinksAndMailTests
{
    /// <summary>
    /// Letters outside ASCII go out as their UTF-8 bytes, so ä gives %C3%A4. A real plus becomes
    /// %2B.
    /// </summary>
    [Theory]
    [InlineData("a b+c", "a%20b%2Bc")]
    [InlineData("Cryptwick - Feedback / Suggestion", "Cryptwick%20-%20Feedback%20%2F%20Suggestion")]
    [InlineData("Zähne & Würfel\n", "Z%C3%A4hne%20%26%20W%C3%BCrfel%0A")]
    [InlineData("keep*-._", "keep*-._")]
    public void Texts_are_escaped_as_form_data_with_spaces_as_percent_20(string text, string escaped) =>
        Assert.Equal(escaped, FeedbackMail.MyEscapeURL(text));

    [Fact]
    public void The_feedback_link_carries_the_subject_and_a_body_with_model_and_system()
    {
        var link = FeedbackMail.Link("crypt@example.org", "ThinkPad X1", "Linux 6.1");
        Assert.Equal(
            "mailto:crypt@example.org?subject=Cryptwick%20-%20Feedback%20%2F%20Suggestion&body=" +
            "Please%20Enter%20your%20message%20here%3A%0A%0A%0A%0A________%0A%0APlease%20Do%20Not%20Modify%20This%0A%0A" +
            "Model%3A%20ThinkPad%20X1%0A%0AOS%3A%20Linux%206.1%0A%0A________%0A%0A", link);
        // In a mailto link a plus stands for itself, not for a space, so a space has to go out as
        // %20.
        Assert.DoesNotContain("+", link);
    }

    /// <summary>
    /// The reader gives the same answer for whatever path it is asked. The line end is trimmed, and
    /// empty or missing content falls back to PC.
    /// </summary>
    [Theory]
    [InlineData("Precision 5570\n", "Precision 5570")]
    [InlineData("", "PC")]
    [InlineData(null, "PC")]
    public void The_model_is_the_machines_product_name_or_PC(string? file, string model) =>
        Assert.Equal(model, FeedbackMail.DeviceModel(_ => file));

    /// <summary>
    /// The scheme alone does not decide: an https address is refused too when it has no host or
    /// holds characters such as $, ; or a backtick.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/cryptwick", true)]
    [InlineData("mailto:crypt@example.org?subject=a%20b", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/$(rm -rf ~)", false)]
    [InlineData("; rm -rf ~", false)]
    [InlineData("https://example.org/`id`", false)]
    [InlineData("https://example.org/a;b|c", false)]
    [InlineData("--help", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_https_pages_and_mail_links_reach_the_desktop(string? address, bool opened)
    {
        var started = new List<(string, string)>();
        // The starter records the call and reports success, so a false result has to come from
        // Open itself.
        var links = new SystemLinks((p, a) => { started.Add((p, a)); return true; });
        Assert.Equal(opened, links.Open(address));
        // A refused address must leave the list empty; returning false after starting the program
        // would fail here.
        Assert.Equal(opened ? new[] { ("xdg-open", address!) } : Array.Empty<(string, string)>(), started.ToArray());
    }

    [Fact]
    public void Switched_off_the_links_open_nothing()
    {
        // The address is a plain https page, so it is the switch that refuses it.
        Assert.False(SystemLinks.Off.Open("https://example.org"));
        Assert.False(SystemLinks.Off.Enabled);
    }

    [Fact]
    public void The_shipped_settings_leave_every_page_empty_and_a_damaged_file_reads_as_none()
    {
        var shipped = LinkSettings.Load(Path.Combine(AppContext.BaseDirectory, "resources", LinkSettings.FileName));
        Assert.All(LinkSettings.Handlers.Append(LinkSettings.Feedback), h => Assert.False(shipped.Has(h)));
        // Broken JSON gives settings without entries instead of an exception, and spaces around a
        // value are cut off.
        Assert.False(LinkSettings.Parse("{ not json").Has("RateUs"));
        Assert.Equal("https://example.org/rate", LinkSettings.Parse("""{ "RateUs": " https://example.org/rate " }""")["RateUs"]);
    }
}
