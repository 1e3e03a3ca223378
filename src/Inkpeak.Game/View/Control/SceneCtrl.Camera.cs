namespace Inkpeak.Game.View;

/// <summary>The stage's rectangle, and the camera that trails the own player inside it.</summary>
public sealed partial class SceneCtrl
{
    // The camera closes this share of its gap so many times a second, whatever the frame rate.
    private const float CameraShare = 0.125f;
    private const float CameraStepsPerSecond = 60;
    private const float CameraAtRest = 1e-10f;

    public Camera maincamera => App.Stage.Camera;

    public float mapMinX { get; private set; }

    public float mapMaxX { get; private set; }

    public float mapMinY { get; private set; }

    public float mapMaxY { get; private set; }

    /// <summary>Takes the rectangle of the stage being entered; a stage without a row leaves the old one.</summary>
    public void SetCameraBounds()
    {
        if (GameEntry.DataTable.Sys_SceneDBModel.GetDic(GameEntry.RoleSYS.DangqianStageId) is not { } stage) return;
        (mapMinX, mapMaxX, mapMinY, mapMaxY) = (stage.minx, stage.maxx, stage.miny, stage.maxy);
    }

    public bool IsInMap(Vector2 pos) => Inside(pos) == pos;

    private Vector2 Inside(Vector2 point) => Vector2.Clamp(point, new Vector2(mapMinX, mapMinY), new Vector2(mapMaxX, mapMaxY));

    private void FollowWithCamera(float share)
    {
        if (me is null) return;
        var next = Inside(Vector2.Lerp(maincamera.Position, me.Position, share));
        if (Vector2.DistanceSquared(next, maincamera.Position) >= CameraAtRest) maincamera.Position = next;
    }
}
