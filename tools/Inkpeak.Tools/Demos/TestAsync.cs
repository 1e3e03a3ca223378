namespace Inkpeak.Tools;

/// <summary>Shows the platform's own tasks, for comparison with the framework's.</summary>
public sealed class TestAsync : Component
{
    private const int Steps = 100;

    public static async Task<int> Test1()
    {
        var sum = 0;
        for (var i = 0; i < Steps; i++)
        {
            sum += i;
            await Task.Delay(1);
        }
        return sum;
    }

    public static async Task TestMethodAsync() => Log.Info($"方法结果={await Test1()}");
}
