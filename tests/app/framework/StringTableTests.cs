/*
 * Checks the string tables of two languages and the reader that fills the lookup. The first test
 * compares the id lists of both tables, while the others feed XML text to StringLocalizer and read
 * it back through its static methods. Each test opens an app so that logged messages can be
 * counted.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Hollowmere;

namespace Fossaro.Tests;

public class StringTableTests
{
    [Fact]
    public void BothLanguagesHaveTheSameIdsEachOnce()
    {
        using var app = AppRun.Empty();
        var english = StringLocalizer.GetAllIDsFromLocalizationFile("stringsEN")!;
        var french = StringLocalizer.GetAllIDsFromLocalizationFile("stringsFR")!;

        Assert.Empty(app.Machine.Logged());
        // Except works in one direction only, so both orders are needed to find an id missing on
        // either side. It also drops duplicates, hence the separate distinct checks.
        Assert.Empty(english.Except(french));
        Assert.Empty(french.Except(english));
        Assert.Distinct(english);
        Assert.Distinct(french);
    }

    [Fact]
    public void IdsIgnoreCaseTheFirstEntryWinsAndTokensAreReplacedInTurn()
    {
        using var app = AppRun.Empty();

        StringLocalizer.LoadXMLStrings("""
            <any><group><string id="TITLE"><b>Rex</b> <i>&amp; co</i></string></group><string>nameless</string
            ><string id="title">second</string><string id="blank"/><string id="tokens">x{0}y{1}</string></any>
            """);

        Assert.Equal("Rex & co", StringLocalizer.GetString("Title"));
        Assert.Equal("", StringLocalizer.GetString("blank"));
        Assert.Equal("UnKnown", StringLocalizer.GetString("UnKnown"));
        // A later token is also replaced inside an earlier replacement: x{0}y{1} becomes xa{1}y{1}
        // and then xabyb.
        Assert.Equal("xabyb", StringLocalizer.GetString("tokens", ["{0}", "{1}"], ["a{1}", "b"]));
        Assert.Equal(2, app.Machine.Logged(LogLevel.Warning).Count);
    }

    [Theory]
    [InlineData("""<s><string id="a">kept</string><<string id="b">lost</string></s>""")]
    [InlineData("""<!DOCTYPE s [<!ENTITY e "lost">]><s><string id="a">kept</string><string id="b">&e;</string></s>""")]
    [InlineData("""
        <!DOCTYPE s [<!ENTITY e SYSTEM "file:///etc/passwd">]>
        <s><string id="a">kept</string><string id="b">&e;</string></s>
        """)]
    public void ReadingStopsAtBrokenXmlOrAnEntityAndKeepsWhatCameBefore(string xml)
    {
        using var app = AppRun.Empty();

        StringLocalizer.LoadXMLStrings(xml);

        // A lookup without a stored string returns the id itself, so "b" shows that "lost" was not
        // taken.
        Assert.Equal(("kept", "b"), (StringLocalizer.GetString("a"), StringLocalizer.GetString("b")));
        Assert.True(StringLocalizer.initialized);
        Assert.Single(app.Machine.Logged(LogLevel.Error));
    }
}
