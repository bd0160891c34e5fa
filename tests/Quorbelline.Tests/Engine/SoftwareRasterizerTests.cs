/*
 * Checks the thread count picked from a pixel count: two for 405 × 720 = 291,600 pixels, four for
 * 1920 × 1080, and no more than the machine's processors.
 */
using Quorbelline.Engine.Raylib;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class SoftwareRasterizerTests
{
    [Theory]
    [InlineData(405, 720, 2)] // the tests' small window
    [InlineData(540, 960, 2)] // the portrait window
    [InlineData(800, 1000, 3)]
    [InlineData(1920, 1080, 4)] // a wide window
    [InlineData(3840, 2160, 4)]
    public void The_rasteriser_gets_as_many_threads_as_the_windows_pixels_need(int width, int height, int threads) =>
        Assert.Equal(Math.Min(threads, Environment.ProcessorCount), SoftwareRasterizer.ThreadsFor((long)width * height));
}
