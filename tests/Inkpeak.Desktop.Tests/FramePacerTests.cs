/*
 * Drives the pacer with a fake clock, so each rest and frame length is exact and no real time
 * passes.
 */
using Microsoft.Extensions.Time.Testing;

namespace Inkpeak.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void Oversleeping_is_made_up_for_but_a_stall_is_cut_short_and_not_chased()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        clock.Advance(TimeSpan.FromMilliseconds(5));
        Assert.Equal(15, pacer.Rest(50).TotalMilliseconds);

        clock.Advance(TimeSpan.FromMilliseconds(17));
        Assert.Equal(0.022f, pacer.BeginFrame());
        // Frames fall due every 20 ms: the clock stands at 22 and the next is due at 40, leaving
        // 18.
        Assert.Equal(18, pacer.Rest(50).TotalMilliseconds);

        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(TimeSpan.Zero, pacer.Rest(50));
        Assert.Equal(FramePacer.LongestFrameSeconds, pacer.BeginFrame());
        Assert.Equal(20, pacer.Rest(50).TotalMilliseconds);
    }
}
