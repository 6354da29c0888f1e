/*
 * Loads the English and French string tables once and compares the texts on screen with them. A
 * text fails if it overflows, if it belongs to the other language or is a bare id, or if its
 * component names an id that the current table lacks.
 */
using System.Xml.Linq;
using Fossaro.Engine;
using Fossaro.Tools;

namespace Fossaro.Tests;

/// <summary>Reads the texts that are on show, against the string tables.</summary>
internal static class ShownTexts
{
    private static readonly Dictionary<string, string> English = Table("EN");
    private static readonly Dictionary<string, string> French = Table("FR");

    /// <summary>None may be an id or be left over from the other language.</summary>
    public static void AssertAllFitAndAreIn(string language)
    {
        var (own, other) = language == App.French ? (French, English) : (English, French);
        // Texts that the current language also uses are taken out again, so a word spelled alike
        // in both tables is not reported as foreign.
        var foreign = own.Keys.Concat(other.Values).Except(own.Values).ToHashSet();
        foreach (var text in Find.All<UiText>())
        {
            Assert.False(text.Overflows, $"'{text.Text}' does not fit");
            Assert.DoesNotContain(text.Text, foreign);
            if (text.Owner.Get<Hollowmere.LocalizeTextInstance>() is { localizationID: not "" and var id })
                Assert.True(own.ContainsKey(id), $"'{id}' is in no table");
        }
    }

    /// <summary>
    /// A repeated id makes ToDictionary throw, so a faulty table fails the tests that use it.
    /// </summary>
    private static Dictionary<string, string> Table(string code) =>
        XDocument.Load(Path.Combine(Repository.Assets, $"strings{code}.xml"))
            .Descendants("string")
            .ToDictionary(entry => entry.Attribute("id")!.Value, entry => entry.Value);
}
