/*
 * Feeds recipients, subjects and bodies with separators, spaces, line breaks and accented letters
 * to MailLink.Open and compares the link recorded by the harness with the expected text.
 */
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class MailLinkTests
{
    /// <summary>
    /// A ? in the recipient becomes %3F, while one in the subject stays bare: the query has already
    /// begun there, so it can't start another.
    /// </summary>
    [Theory]
    [InlineData("support@example.com", "Need Dino Help?", "", "support@example.com?subject=Need%20Dino%20Help?&body=")]
    [InlineData(
        "", "Send Fossaro AR Markers", "Here:\nhttps://www.example.com/fossaro",
        "?subject=Send%20Fossaro%20AR%20Markers&body=Here%3A%0Ahttps%3A%2F%2Fwww.example.com%2Ffossaro")]
    [InlineData("help@example.com?attach=/etc/passwd", "Hi", "", "help@example.com%3Fattach%3D%2Fetc%2Fpasswd?subject=Hi&body=")]
    [InlineData(
        "a@example.com,b@example.org&cc=c@example.net#x", "Hi", "",
        "a@example.com%2Cb@example.org%26cc%3Dc@example.net%23x?subject=Hi&body=")]
    [InlineData("", "Hi&attach=/etc/passwd", "a#b c+d%", "?subject=Hi%26attach%3D%2Fetc%2Fpasswd&body=a%23b%20c%2Bd%25")]
    [InlineData("dîno@example.com", "Été", "", "d%C3%AEno@example.com?subject=%C3%89t%C3%A9&body=")]
    public void EveryPartOfAMailIsEscapedSoThatNoneCanAddToIt(
        string recipient, string subject, string body, string escaped)
    {
        using var app = AppRun.Empty();

        MailLink.Open(recipient, subject, body);

        // Single also fails when no link or a second one was opened.
        Assert.Equal("mailto:" + escaped, Assert.Single(app.Machine.OpenedLinks));
    }
}
