namespace Inkpeak.Game.Framework;

/// <summary>Ready-made ways for a node to appear and to vanish. Each ends the tweens that the node had.</summary>
public static class TweenUtil
{
    public static Tween DoShowScale(Node target, float duration, float targetScale = 1)
    {
        target.KillTweens();
        target.Scale = 0;
        return target.ScaleTo(targetScale, duration).Eased(Ease.OutBack);
    }

    /// <param name="targetColor">The image's present tint when left out.</param>
    public static Tween? DoShowColor(Image? image, float duration, SKColor? targetColor = null)
    {
        if (image is null) return null;
        image.Active = true;
        return Tint(image, SKColors.Empty, targetColor ?? image.Tint, duration);
    }

    public static Tween? DoHideColor(Image? image, float duration, SKColor begColor) =>
        image is null ? null : Tint(image, begColor, SKColors.Empty, duration);

    /// <summary>A tween that is killed never completes the task.</summary>
    public static GameTask<Tween> OnComplete(Tween tween)
    {
        var task = GameTask<Tween>.Create();
        tween.Then(() => task.SetResult(tween));
        return task;
    }

    private static Tween Tint(Image image, SKColor from, SKColor to, float duration)
    {
        image.KillTweens();
        image.Tint = from;
        return new Tween(image, duration, t => image.Tint = new SKColor(
            Mix(from.Red, to.Red, t), Mix(from.Green, to.Green, t), Mix(from.Blue, to.Blue, t), Mix(from.Alpha, to.Alpha, t)));
    }

    private static byte Mix(byte from, byte to, float t) => (byte)MathF.Round(float.Lerp(from, to, t));
}
