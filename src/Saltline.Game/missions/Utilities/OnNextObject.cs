namespace Saltline.Game;

/// <summary>Shows another object after a while, and may then hide its own.</summary>
public sealed class OnNextObject : Component
{
    public float _timeToOnNextObject;
    public SceneObject? _objectToOn;
    public bool isDeActivateThisObject;

    protected override void FirstRun() => After(_timeToOnNextObject, ActiveNewObject);

    private void ActiveNewObject()
    {
        _objectToOn.IfExists()?.Show();
        if (isDeActivateThisObject)
            Owner.Hide();
    }
}
