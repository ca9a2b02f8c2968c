/*
 * Builds the screen shown while a bot match is being put together. Build adds a MultiplayerLoading
 * component with two sets of names for each side, then gives it the labels and portraits that
 * AddSide makes, along with the timer text. Nothing is animated here: the component has the
 * widgets to fill in, and a WaitBar runs the ring around the clock.
 */
namespace Saltline.Content;

/// <summary>The two sides of a bot match, filling up name by name.</summary>
internal static class MatchmakingScreen
{
    private const float SideWidth = 400f;

    public static void Build(MenuSet set)
    {
        SceneObject screen = set.Menu.MultiplayerLoading = set.Canvas.Screen("Matchmaking", dimming: 1f).WithBanners();
        // Needs the Image that Screen puts on the object; setting its end colour turns the plain
        // backdrop into a gradient.
        screen.Require<Image>().EndColour = Theme.Raised.Shade(0.8f);
        MultiplayerLoading search = screen.Add(
            new MultiplayerLoading
            {
                PlayersStrings_Set_1 = BotNames.FirstFriends,
                PlayersStrings_Set_2 = BotNames.SecondFriends,
                OpponentsStrings_Set_1 = BotNames.FirstOpponents,
                OpponentsStrings_Set_2 = BotNames.SecondOpponents,
            }
        );

        SceneObject middle = screen.Slot(1100f, 540f);
        middle.Title("Bot match").At(Anchors.Top);
        middle.Text("Picking bots for both sides", Theme.Muted).At(Anchors.Top, 0f, 40f);
        (search.PlayersTextFields, search.PlayerImages) = AddSide(
            middle,
            Anchors.Left,
            "Your side",
            Theme.Friend,
            firstAvatar: 0
        );
        (search.OpponentsTextFields, search.OpponentImages) = AddSide(
            middle,
            Anchors.Right,
            "Opponents",
            Theme.Danger,
            firstAvatar: 3
        );

        SceneObject clock = middle.Slot(170f, 170f).At(Anchors.Centre, 0f, 40f);
        // Takes its length from the same constant as the search, so the ring and the search cannot
        // fall out of step.
        clock.Dial(Theme.Amber, 8f).Owner.Add(new WaitBar { Seconds = MultiplayerLoading.SearchTime });
        search.TimerText = clock.Title("");
    }

    private static (Label[] Names, Image[] Portraits) AddSide(
        SceneObject parent,
        Vector2 side,
        string name,
        Colour colour,
        int firstAvatar
    )
    {
        SceneObject card = parent.Card(SideWidth, 440f).At(side, 0f, 40f);
        card.Text(name, colour).Bolded().At(Anchors.Top, 0f, 22f);
        // An inset of 20 on each side leaves 360 of the card's 400 units, which is the width of
        // the rows.
        SceneObject column = card.Column(8f, Anchors.Bottom).Inset(20f);
        SceneObject[] rows =
        [
            .. Enumerable
                .Range(0, MultiplayerLoading.Slots)
                .Select(_ => MenuSet.Tile(column.Slot(SideWidth - 40f, 66f))),
        ];
        // Both arrays follow the order of rows, so one index gives the name and portrait of the
        // same player. Names show an ellipsis until one is filled in.
        return ([.. rows.Select(row => row.Text("…").At(Anchors.Left, 76f))], [.. rows.Select(AddPortrait)]);

        // Select passes the row's index as slot.
        Image AddPortrait(SceneObject row, int slot)
        {
            // The opponents start at avatar 3, so their slot 1 takes avatar 4. The sides share no
            // face as long as Slots is at most 3, and Avatars.All must reach 3 + Slots. The
            // half-clear tint keeps the portrait faint at first.
            Image portrait = row.Icon(Avatars.All[firstAvatar + slot], 52f, Theme.Raised.WithAlpha(0.5f))
                .At(Anchors.Left, 7f);
            portrait.CornerRadius = Theme.Radius;
            return portrait;
        }
    }
}
