/*
 * Holds the mission at a narrowed view without controls until OnGamePlay hands it to the player.
 * FirstRun stores the camera's field of view, narrows it and switches play off; OnGamePlay
 * restores the stored value, closes the panel, sets time running and turns the player towards what
 * the level's intro camera was looking at. After that each frame works the scope first and the
 * headshot marks second. SelectedLevel picks the intro camera and both texts, so those three
 * arrays need an entry for every level that can be selected.
 */
namespace Saltline.Game;

/// <summary>Runs the sniper mission: its opening, the objective panel, the scope and the headshot objective.</summary>
public sealed partial class Sniper : Component
{
    private const float NarrowestFov = 1f;

    public Camera PlayerCamera = null!;
    public Ironsights SightScr = null!;
    public FPSPlayer PlayerScr = null!;

    /// <summary>Off whenever another camera has the screen, so that the player cannot shoot blind.</summary>
    public ControlScheme PlayerControls = null!;

    public SceneObject[] objectsToDeactivate = [];
    public SceneObject ObjectivePanel = null!;
    public Label MissionHeadingText = null!;
    public Label MissionObjectiveText = null!;
    public string[] MissionHeadingStrings = [];
    public string[] MissionObjectiveStrings = [];
    public Camera[] LevelCameras = [];
    public SceneObject HeadshotCross = null!;
    public SceneObject HeadshotTick = null!;
    public Label HeadshotCountText = null!;

    private float defaultFov;
    /// <summary>
    /// The count that the label last showed; it starts at 0, so the cross stays until the first
    /// headshot.
    /// </summary>
    private int shownHeadshots;

    private static GameStat Mission => GameStat.instance!;

    private static int SelectedLevel => Mission.SelectedLevel;

    public void OnGamePlay()
    {
        ObjectivePanel.Hide();
        Time.Scale = 1f;
        IncreaseFOV();
        Camera intro = LevelCameras[SelectedLevel];
        intro.Owner.Hide();
        // The target comes from the intro camera's own LookAt, so the player starts out facing
        // what the intro showed.
        FaceTowards(intro.Owner.Require<LookAt>().obj.Position);
        SetInPlay(true);
    }

    public void DecreaseFOV() => SightScr.defaultFov = PlayerCamera.FieldOfView = NarrowestFov;

    /// <summary>
    /// Depends on the value that FirstRun stores; before that, defaultFov is still 0.
    /// </summary>
    public void IncreaseFOV() => SightScr.defaultFov = PlayerCamera.FieldOfView = defaultFov;

    public void SetObjectiveText()
    {
        MissionHeadingText.Text = MissionHeadingStrings[SelectedLevel];
        MissionObjectiveText.Text = MissionObjectiveStrings[SelectedLevel];
    }

    public void DeActivateObjects()
    {
        foreach (SceneObject unused in objectsToDeactivate)
            unused.Hide();
    }

    /// <summary>Gives or takes the controls, both canvases and the markers.</summary>
    internal void SetInPlay(bool inPlay)
    {
        PlayerControls.Enabled = Mission.PlayerCanvas.Enabled = Mission.GamePlayCanvas.Enabled = inPlay;
        // Hidden markers are switched too, or one shown later would come up in the wrong state.
        foreach (Marker marker in Mission.Level.Owner.GetAllBeneath<Marker>(includeHidden: true))
            marker.Enabled = inPlay;
    }

    protected override void FirstRun()
    {
        DeActivateObjects();
        ZoomButton.Show();
        Profile.SetInt(ProfileKeys.AutoShoot, 0);
        SetObjectiveText();
        // Must come before DecreaseFOV, or the narrow value of 1 would be stored as the one to
        // restore.
        defaultFov = PlayerCamera.FieldOfView;
        DecreaseFOV();
        SetInPlay(false);
    }

    protected override void Frame()
    {
        WorkScope();
        ShowHeadshots();
    }

    // From a perch, a level view would show only the skyline.
    private void FaceTowards(Vector3 point)
    {
        Vector3 way = point - PlayerCamera.Owner.Position;
        SmoothMouseLook look = PlayerScr.MouseLookComponent;
        look.Face(way.Heading());
        // The angle from straight up becomes a pitch above the horizon: a level target gives 90 -
        // 90 = 0, and one 45 degrees below gives 90 - 135 = -45.
        look.rotationY = 90f - Vectors.Angle(Vector3.Up, way);
    }

    private void ShowHeadshots()
    {
        if (Mission.TotalNumberOfHeadshots <= shownHeadshots)
            return;
        shownHeadshots = Mission.TotalNumberOfHeadshots;
        HeadshotCross.Hide();
        HeadshotTick.Show();
        HeadshotCountText.Text = shownHeadshots.ToString();
    }
}
