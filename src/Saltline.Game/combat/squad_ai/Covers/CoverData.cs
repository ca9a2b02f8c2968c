namespace Saltline.Game.Kestrel;

/// <summary>Where to hide, and where to fire from.</summary>
/// <param name="coverNodeScript">None for dynamic cover.</param>
public sealed record CoverData(Vector3 hidingPosition, Vector3 firingPosition, CoverNodeScript? coverNodeScript = null)
{
    public bool isDynamicCover => coverNodeScript is null;
}
