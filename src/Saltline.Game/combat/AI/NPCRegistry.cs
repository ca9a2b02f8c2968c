namespace Saltline.Game;

/// <summary>The scene's living NPCs, and who is whose nearest enemy.</summary>
public sealed class NPCRegistry : Component
{
    public List<AI> Npcs { get; } = [];

    public void UnregisterNPC(AI npc) => Npcs.Remove(npc);

    /// <summary>Gives the seeker its target: the player or the nearest hostile NPC, if any is in range.</summary>
    public void FindClosestTarget(AI seeker, float range)
    {
        Vector3 position = seeker.Owner.Position;
        AI? nearest = null;
        float nearestDistance = range;
        foreach (AI npc in Npcs)
        {
            if (!npc.IsRunning || !Factions.IsHostile(seeker.factionNum, npc.factionNum))
                continue;
            float distance = Vector3.Distance(position, npc.Owner.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (npc, distance);
        }

        float playerDistance = Vector3.Distance(position, seeker.Player.Position);
        bool playerIsNearest = playerDistance < MathF.Min(seeker.PlayerPickRange(range), nearestDistance);
        if (playerIsNearest && seeker.factionNum != Factions.Friends)
            seeker.TargetPlayer();
        else
            seeker.TargetNpc(nearest);
    }

    /// <summary>Sends the companions that are under the player's orders to a point.</summary>
    public void MoveFolowingNpcs(Vector3 position)
    {
        foreach (AI npc in Npcs)
        {
            if (npc.factionNum == Factions.Friends && (npc.followPlayer || npc.orderedMove) && !npc.leadPlayer)
                npc.OrderTo(position);
        }
    }
}
