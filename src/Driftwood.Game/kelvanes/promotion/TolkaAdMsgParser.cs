/*
 * Turns a reply into the record from which the promotion tiles are built, out of JSON or out of
 * HTML. ParseJson lets the exception for malformed JSON pass to its caller. ParseHtml skips
 * anchors that lack a link or a picture.
 */
using System.Text.RegularExpressions;

namespace com.tarnik.kelvanes;

public static class TolkaAdMsgParser
{
    /// <summary>
    /// The lazy groups stop at the nearest end, so neighbouring anchors stay separate matches.
    /// </summary>
    private const string partten = "<a (?<link>.*?)>(?<imgur>.*?)</a>";
    private const string parttenLink = "href=\"(?<value>[^\"]*)\"";
    /// <summary>
    /// The address must be the last attribute: src="/a.jpg"&gt; gives /a.jpg, while src="/a.jpg"
    /// alt=""&gt; gives nothing.
    /// </summary>
    private const string parttenImgur = "src=\"(?<value>[^\"]*)\">";

    /// <summary>An empty record for a text that is no JSON object.</summary>
    public static SimpleWebview.WebAdInfo ParseJson(string msg) =>
        msg.StartsWith('{')
            ? FrameworkUtils.JsonDeserialize<SimpleWebview.WebAdInfo>(msg)
            : new SimpleWebview.WebAdInfo();

    /// <summary>Reads a page of linked pictures, whose addresses are relative to the publisher's site.</summary>
    public static SimpleWebview.WebAdInfo ParseHtml(string msg)
    {
        var info = new SimpleWebview.WebAdInfo();
        string site = KelvanesSystem.Game.SiteUrl;
        // Line breaks go first because a dot does not match a newline, and an anchor may span
        // lines.
        foreach (Match anchor in Regex.Matches(msg.Replace("\r", "").Replace("\n", ""), partten))
        {
            // A failed match yields an empty value, which the length check below filters out.
            string link = Regex.Match(anchor.Groups["link"].Value, parttenLink).Groups["value"].Value;
            string image = Regex.Match(anchor.Groups["imgur"].Value, parttenImgur).Groups["value"].Value;
            if (link.Length > 0 && image.Length > 0)
            {
                info.Items.Add(new SimpleWebview.WebAdInfo.AdItem { Link = link, Image = site + image });
            }
        }

        return info;
    }
}
