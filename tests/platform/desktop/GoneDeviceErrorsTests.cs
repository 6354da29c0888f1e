/*
 * Checks which X errors are forgiven, and that the struct they are read through matches libX11's
 * layout. Four made-up errors go through IsForgiven, each beside the extension's request number
 * and first error number, since an X server hands both out at run time.
 */
using System.Runtime.InteropServices;
using Fossaro.Desktop;

namespace Fossaro.Tests;

public class GoneDeviceErrorsTests
{
    private const int InputExtension = 131;
    private const int FirstInputError = 129;
    private const int BadWindow = 3;
    private const int GetProperty = 20;
    private const int SetDeviceFocus = 49;
    private const int QueryDevice = GoneDeviceErrors.QueryDevice;

    /// <summary>
    /// Request, minor number and code must match together: each refused case below the first breaks
    /// the match in at least one of them, as error 130 does where 129 is forgiven.
    /// </summary>
    [Theory]
    [InlineData("a question about a device that went", InputExtension, QueryDevice, FirstInputError, true)]
    [InlineData("another error of that question", InputExtension, QueryDevice, FirstInputError + 1, false)]
    [InlineData("another request about a device", InputExtension, SetDeviceFocus, FirstInputError, false)]
    [InlineData("an error of the core protocol", GetProperty, 0, BadWindow, false)]
    public void OnlyAQuestionAboutADeviceThatWentIsForgiven(
        string error, int request, int minor, int code, bool isForgiven)
    {
        var xerror = new GoneDeviceErrors.XErrorEvent
        {
            ErrorCode = (byte)code,
            RequestCode = (byte)request,
            MinorCode = (byte)minor,
        };

        Assert.True(GoneDeviceErrors.IsForgiven(xerror, InputExtension, FirstInputError) == isForgiven, error);
    }

    [Fact]
    public void ErrorsAreReadWhereLibX11LaysThemOut()
    {
        string[] fields = ["Serial", "ErrorCode", "RequestCode", "MinorCode"];
        var offsets = fields.Select(field => (int)Marshal.OffsetOf<GoneDeviceErrors.XErrorEvent>(field));
        // On a 64-bit system the int type is padded to 8 bytes, and the display pointer and
        // resource id take 8 each, which puts Serial at 24 and the three single bytes straight
        // after its 8.
        Assert.Equal([24, 32, 33, 34], offsets);
    }
}
