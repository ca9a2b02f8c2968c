namespace Saltline.Game.Kestrel;

/// <summary>Tells a captain who is in its squad.</summary>
public sealed class SquadMemberSetter : Component
{
    public CaptainScript captain = null!;
    public FormationFollower[] squadMembers = [];

    protected override void Wake() => captain.squadMembers = squadMembers;
}
