using System.Text.RegularExpressions;
using System.Xml.Linq;
using Fossaro.Tools;
using Fossaro.Tools.Bake.Sounds;

namespace Fossaro.Tests.Tools;

/// <summary>A voice-over reads out the words on its screen; only the punctuation may differ, for the pauses.</summary>
public sealed partial class VoiceOverWordsTests
{
    /// <summary>The help screen is left out: it shows pictures and the names of gestures, not sentences.</summary>
    public static TheoryData<string, string[]> Screens => new()
    {
        { "FP_what2do", ["Onboarding.Welcome.Title", "Onboarding.Welcome.Body"] },
        { "FP_whichToy", ["Onboarding.Toys.Title", "Onboarding.Toys.Body"] },
        { "FP_printMrkrYet", ["Markers.Body"] },
        { "FP_scanGround", ["Planes.Searching"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheVoiceSaysWhatTheScreenShowsInBothLanguages(string voiceOver, string[] ids)
    {
        var line = VoiceOver.All.Single(line => line.Name == voiceOver);
        Assert.Equal(Words(Shown("EN", ids)), Words(line.English));
        Assert.Equal(Words(Shown("FR", ids)), Words(line.French));
    }

    private static string[] Shown(string language, string[] ids)
    {
        var table = XDocument.Load(Path.Combine(Repository.Assets, $"strings{language}.xml")).Descendants("string")
            .ToDictionary(entry => entry.Attribute("id")!.Value, entry => entry.Value);
        return [.. ids.Select(id => table[id])];
    }

    private static string[] Words(string[] texts) =>
        [.. texts.SelectMany(text => Word().Matches(text)).Select(word => word.Value.ToLowerInvariant())];

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
