/*
 * Plays a timed search for a match. FirstRun starts three independent timer chains, for the clock,
 * the opponents and the teammates, and sets one deadline for leaving. Each chain books its own
 * next step until its counter is spent. Revealed names are kept in SavedOpponents and
 * SavedPlayers, and the instance outlives the scene so that they can still be read there.
 */
namespace Saltline.Game;

/// <summary>The matchmaking screen of the menu. It reveals the bots' names, which the match reads afterwards.</summary>
public sealed class MultiplayerLoading : Component
{
    public const int Slots = 5;
    public const int SearchTime = 12;

    private const float OpponentInterval = 1.5f;
    /// <summary>
    /// Five teammates take 5 x 2.5 = 12.5 seconds, half a second past SearchTime, so the last name
    /// relies on the loading delays after the search to keep this scene open.
    /// </summary>
    private const float PlayerInterval = 2.5f;

    public Label TimerText = null!;
    public Label[] OpponentsTextFields = [];
    public Label[] PlayersTextFields = [];
    public Image[] OpponentImages = [];
    public Image[] PlayerImages = [];
    public string[] OpponentsStrings_Set_1 = [];
    public string[] OpponentsStrings_Set_2 = [];
    public string[] PlayersStrings_Set_1 = [];
    public string[] PlayersStrings_Set_2 = [];

    private int TimeRemaining;

    // The next opponent, the next teammate, and the set of names in use.
    private int i;
    private int j;
    private int a;

    public static MultiplayerLoading? instance
    {
        get => Hub.Get<MultiplayerLoading>();
        private set => Hub.Set(value, outlivesScene: true);
    }

    public string[] SavedOpponents { get; } = [.. Enumerable.Repeat("", Slots)];

    public string[] SavedPlayers { get; } = [.. Enumerable.Repeat("", Slots)];

    protected override void Wake() => instance = this;

    protected override void FirstRun()
    {
        TimeRemaining = SearchTime;
        ShowTime();
        After(1f, DecreaseTimer);
        After(OpponentInterval, SetOpponent);
        After(PlayerInterval, SetPlayer);
        After(SearchTime, LoadGameplayScene);
        // Gives 0 or 1, and both teams use the same choice. The first reveal comes after 1.5
        // seconds, so choosing once the timers are booked is early enough.
        a = Random.Range(0, 2);
    }

    private void DecreaseTimer()
    {
        // Twelve ticks bring 12 down to 0; a thirteenth finds 0 and books no more.
        if (TimeRemaining > 0)
        {
            TimeRemaining--;
            After(1f, DecreaseTimer);
        }
        ShowTime();
    }

    private void ShowTime() => TimerText.Text = $"{TimeRemaining:00} Sec";

    private void SetOpponent()
    {
        // The same index picks the image, the label, the saved name and the text, so each array
        // needs at least Slots entries.
        OpponentImages[i].Colour = Colour.White;
        OpponentsTextFields[i].Text = SavedOpponents[i] = (a == 0 ? OpponentsStrings_Set_1 : OpponentsStrings_Set_2)[i];
        if (++i < Slots)
            After(OpponentInterval, SetOpponent);
    }

    private void SetPlayer()
    {
        PlayerImages[j].Colour = Colour.White;
        PlayersTextFields[j].Text = SavedPlayers[j] = (a == 0 ? PlayersStrings_Set_1 : PlayersStrings_Set_2)[j];
        if (++j < Slots)
            After(PlayerInterval, SetPlayer);
    }

    private void LoadGameplayScene()
    {
        MenuScript.Instance!.AdsLoading.Show();
        After(MenuScript.LoadingTime, ShowFinalLoading);
    }

    private void ShowFinalLoading() => After(MenuScript.FinalLoadingTime, LoadGamePlayScene);

    private void LoadGamePlayScene() => World.LoadScene(SceneNames.Multiplayer);
}
