namespace Saltline.Content;

/// <summary>The player's figure, with a model of every weapon ready in its hands.</summary>
internal static class PlayerBody
{
    public static PlayerCharacter Add(Scene scene)
    {
        SceneObject character = scene.Add("Player Character");
        SceneObject figure = character.AddChild(Humanoid.Create(Outfits.Player)).Hidden();
        figure.Add(new ThirdPersonWeapons { thirdPersonWeaponModels = [] });
        return character.Add(new PlayerCharacter { anim = figure.Add(new Animator(PlayerBodyClips.Graph)) });
    }
}
