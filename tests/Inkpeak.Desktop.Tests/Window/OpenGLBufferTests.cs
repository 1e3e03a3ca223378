/*
 * Pins how the text of a switch is read: case and surrounding spaces are ignored, and an unknown
 * word gives null, neither on nor off.
 */
namespace Inkpeak.Desktop.Tests;

public sealed class OpenGLBufferTests
{
    [Theory]
    [InlineData("1", true)]
    [InlineData(" True ", true)]
    [InlineData("0", false)]
    [InlineData("false", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("yes", null)]
    public void The_switch_for_OpenGL_is_on_for_1_and_true_and_off_for_0_false_and_nothing(string? value, bool? isOn) =>
        Assert.Equal(isOn, OpenGLBuffer.ParseSwitch(value));
}
