namespace Saltline.Game;

/// <summary>The processing machine. Once it has been fed it turns, and puts out packs for the rest of the scene.</summary>
public sealed class PlantMachine : Component
{
    private const float FirstPackDelay = 2f;
    private const float PackInterval = 10f;

    public SceneObject MachinePlants = null!;

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 speed;
    public SceneObject[] Drugs = [];
    public SceneObject PackTrigger = null!;

    private bool isRotate;

    public static PlantMachine? instance
    {
        get => Hub.Get<PlantMachine>();
        private set => Hub.Set(value);
    }

    public void StartMachineWorking()
    {
        Tutorial.instance.IfExists()?.DisableZori();
        MachinePlants.Show();
        isRotate = true;
        After(FirstPackDelay, EnablePacket);
    }

    protected override void Wake() => instance = this;

    protected override void Frame()
    {
        if (isRotate)
            Owner.Turn(speed * Time.Delta);
    }

    private void EnablePacket()
    {
        PackTrigger.Show();
        Array.Find(Drugs, static pack => !pack.ActiveInHierarchy)?.Show();
        if (Tutorial.instance.Exists() && Profile.MarkDone(ProfileKeys.IstPack))
            Tutorial.instance.ShowMsg("Pick The Pack!");
        After(PackInterval, EnablePacket);
    }
}
