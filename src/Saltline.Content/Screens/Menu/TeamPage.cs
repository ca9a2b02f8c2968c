/*
 * Builds the team page and two sets of teammate figures, one seen with this page and one with the
 * home page. The index in Teammates.All ties everything together: the value arrays, the figures,
 * the choice buttons and their marks all use it. Build fills TeamSelector's fields, and a choice
 * button sends its number to CharacterClick. The bars and the name start empty for the script to
 * fill. MainMenu must be set before Build, because the second set of figures is tied to it.
 */
namespace Saltline.Content;

/// <summary>The three teammates, and the one who stands on the quay behind the home page.</summary>
internal static class TeamPage
{
    private const float CardWidth = 330f;
    private const float InnerWidth = CardWidth - 2f * Theme.Margin;

    /// <summary>
    /// The graph is made when the first figure asks for it, and all the figures share it.
    /// </summary>
    private static readonly Lazy<AnimationGraph> Standing = new(() => AnimationGraph.OfClips(HumanClips.Rifle.Idle));

    public static void Build(MenuSet set)
    {
        TeamSelector team = set.Team;
        // No dimming, so that the figures on the stage stay visible behind the page.
        SceneObject page = set.Menu.TeamPanel = set.Page("Team", set.Go(MenuPages.TeamClose), dimming: 0f);
        // These five arrays run in parallel: entry n of each belongs to teammate n, so none may be
        // sorted or filtered alone.
        team.Names = [.. Teammates.All.Select(mate => mate.Name)];
        team.HealthValues = [.. Teammates.All.Select(mate => mate.Health)];
        team.DamageValues = [.. Teammates.All.Select(mate => mate.Damage)];
        team.FireRateValues = [.. Teammates.All.Select(mate => mate.FireRate)];
        team.AccuracyValues = [.. Teammates.All.Select(mate => mate.Accuracy)];

        team.CharacterObjects = AddFigures(set.Scene.Add("Team Figures"), page);
        SceneObject greeter = set.Scene.Add("Teammate");
        // The capsule reaches from the holder's feet at 0 up to 1.8. It is on the holder and not
        // on a figure, so the target stays the same whichever teammate is showing.
        greeter.Add(
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = 1.8f,
                Centre = new Vector3(0f, 0.9f, 0f),
            }
        );
        greeter.Add<TeamClick>();
        team.MenuCharacters = AddFigures(greeter, set.Menu.MainMenu);

        SceneObject list = page.Column().At(Anchors.Left, 48f, 20f).Sized(CardWidth, 360f);
        foreach (int number in Enumerable.Range(0, Teammates.All.Count))
            AddChoice(set, list, number);
        AddSheet(set, page.Card(CardWidth, 380f).At(Anchors.Right, Theme.Margin, 20f));
    }

    /// <summary>
    /// Visibility has two levels. ShowWith shows and hides the holder with its page, and each body
    /// beneath it starts hidden, so a figure is seen only when both are shown. Both sets are placed
    /// on the same spot.
    /// </summary>
    private static SceneObject[] AddFigures(SceneObject holder, SceneObject page)
    {
        holder.Place(new Vector3(0f, 0.05f, 0f), Rotations.Yaw(172f));
        MenuSet.ShowWith(page, holder);
        return [.. Teammates.All.Select((mate, number) => AddFigure(holder, mate, number))];
    }

    private static SceneObject AddFigure(SceneObject holder, Teammate mate, int number)
    {
        // Outfits.Teammates is indexed by the same number, so it needs an outfit for each entry of
        // Teammates.All.
        SceneObject body = holder.AddChild(Humanoid.Create(Outfits.Teammates[number], mate.Name)).Hidden();
        Humanoid.Give(body, WeaponModels.Of(mate.Gun).Create());
        return body.Add(new Animator(Standing.Value)).Owner;
    }

    private static void AddChoice(MenuSet set, SceneObject list, int number)
    {
        (TeamSelector team, Teammate mate) = (set.Team, Teammates.All[number]);
        SceneObject button = list.BareButton(mate.Name, set.Click + (() => team.CharacterClick(number)))
            .Sized(CardWidth, 100f)
            .Owner;
        button.Box(Theme.Slate.WithAlpha(0.95f), Theme.CardRadius);
        button.Border(Theme.Edge, Theme.CardRadius);
        button.Icon(Avatars.All[mate.Avatar], 76f).At(Anchors.Left, 12f).CornerRadius = Theme.Radius;
        button.Text(mate.Name).Bolded().At(Anchors.TopLeft, 104f, 30f);
        button.Caption(mate.Role).At(Anchors.TopLeft, 104f, 58f);

        // The tick and the lock share one place at the right edge; the lock starts shown and the
        // tick hidden.
        SceneObject equipped = button.Icon(Icons.Tick, 26f, Theme.Good).At(Anchors.Right, 20f).Hidden().Owner;
        // Each append puts this row's mark at index number, which holds only because Build adds
        // the rows in ascending order.
        team.EquippedImages = [.. team.EquippedImages, equipped];
        team.BuyImages = [.. team.BuyImages, button.Icon(Icons.Lock, 24f, Theme.Muted).At(Anchors.Right, 20f).Owner];
        team.SelectedLine = [.. team.SelectedLine, button.Border(Theme.Amber, Theme.CardRadius, 3f).Hidden().Owner];
    }

    private static void AddSheet(MenuSet set, SceneObject sheet)
    {
        TeamSelector team = set.Team;
        team.NameText = sheet.Title("").At(Anchors.TopLeft, Theme.Margin, 28f);
        // Four bars of 40 with three gaps of 10 need 190 of the 200 given here, so a fifth would
        // not fit.
        SceneObject bars = sheet.Column(10f, Anchors.Top).Across(Anchors.Top, 84f, 200f);
        team.HealthBar = MenuSet.StatBar(bars, "Health", Icons.Heart, InnerWidth);
        team.DamageBar = MenuSet.StatBar(bars, "Damage", Icons.Skull, InnerWidth);
        team.FireRateBar = MenuSet.StatBar(bars, "Rate of fire", Icons.Ammo, InnerWidth);
        team.AccuracyBar = MenuSet.StatBar(bars, "Accuracy", Icons.Crosshair, InnerWidth);

        // Either button, when shown, covers this line.
        SceneObject foot = sheet.Slot(InnerWidth, Theme.ButtonHeight).At(Anchors.Bottom, 0f, Theme.Margin);
        foot.Text("Fights beside you in Raid Storm", Theme.Good);
        // The bare Inset spreads the button over the whole foot, which is how it covers the line
        // of text.
        team.EquipButton = foot.MainButton("Take along", set.Click + team.EquipTeammate, Icons.Tick, Key.Enter)
            .Inset()
            .Owner;
        // Interactable is turned off below, so this button serves as a notice in the place where
        // Take along would be.
        Button locked = foot.Button("Locked", team.BuyTeammate, Icons.Lock).Inset();
        (locked.Interactable, locked.Dims) = (false, false);
        team.BuyButton = locked.Owner;
    }
}
