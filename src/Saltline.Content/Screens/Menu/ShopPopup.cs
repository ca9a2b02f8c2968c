/*
 * Builds the shop dialog on the main canvas, above the pages, with a row of gifts and a row of
 * guns. Every button's work is a chain of actions put together here, which run in the order they
 * are added. The gifts go through IncrementInCoins or a video offer, and the guns through the
 * menu's own page and gun rules. CheckGunUnlocking is given the parts of a gun's tile that depend
 * on whether the gun is owned.
 */
namespace Saltline.Content;

/// <summary>The shop, over whichever page opened it: gifts for videos above, and four guns below.</summary>
internal static class ShopPopup
{
    private const float InnerWidth = 972f;

    /// <summary>
    /// AddGun divides the width by four, so the count here and that sum must change together.
    /// </summary>
    private static readonly WeaponKind[] Featured =
    [
        WeaponKind.PumpShotgun,
        WeaponKind.Carbine,
        WeaponKind.MachineGun,
        WeaponKind.DrumShotgun,
    ];

    public static void Build(MenuSet set)
    {
        Dialog shop = set.Canvas.Dialog("Shop Popup", "Shop", InnerWidth + 48f, 540f, set.Go(MenuPages.ShopClose));
        set.Menu.ShopPanel = shop.Root;
        Label balance = shop.Card.CoinBalance().At(Anchors.TopLeft, Theme.Margin, 16f).GetBeneath<Label>()!;
        AddGifts(set, shop.Body.Row().Across(Anchors.Top, 0f, 200f), balance);

        SceneObject guns = shop.Body.Row().Across(Anchors.Bottom, 0f, 228f);
        // The kind is used as an index, so ShopGuns must be in the order of WeaponKind.
        foreach (WeaponKind kind in Featured)
            AddGun(set, guns, WeaponTable.ShopGuns[(int)kind]);
    }

    private static void AddGifts(MenuSet set, SceneObject row, Label balance)
    {
        // The counter is made before its button because the button's action calls it, and is given
        // the button afterwards. It sits on the menu's rules object, outside the popup, and writes
        // to the popup's own balance label.
        IncrementInCoins counter = set.Menu.Owner.Add(new IncrementInCoins { CoinsText = balance });
        Button pocket = Gift(
            row,
            $"{IncrementInCoins.Coins} coins",
            Icons.Gift,
            "Collect",
            null,
            set.Click + counter.DoIncrement
        );
        counter.CollectButton = pocket;

        Gift(row, set.CoinOffer.Prize, Icons.Coin, "Watch for coins", Icons.Video, set.Offer(set.CoinOffer));
        string prize = $"{CampaignRewardedVideo.RevivalsForVideo} revives";
        var revives = new VideoOffer(prize, set.Video.LoadRewardedRevival, set.Video.HandleShowResultRevivalCount);
        Gift(row, prize, Icons.Heart, "Watch for revives", Icons.Video, set.Offer(revives));
    }

    private static Button Gift(SceneObject row, string prize, Sprite picture, string action, Sprite? icon, Action take)
    {
        SceneObject tile = MenuSet.Tile(row.Slot((InnerWidth - 2f * Theme.Gap) / 3f, 200f));
        tile.Icon(picture, 56f, Theme.Amber).At(Anchors.Top, 0f, 22f);
        tile.Title(prize).At(Anchors.Top, 0f, 92f);
        return tile.MainButton(action, take, icon).Across(Anchors.Bottom, 14f, 46f, margin: 14f);
    }

    private static void AddGun(MenuSet set, SceneObject row, WeaponRow gun)
    {
        MenuScript menu = set.Menu;
        // The shop can be open over the talents page, so leaving it hides that page as well as the
        // popup.
        Action leave = set.Go(MenuPages.ShopClose) + (() => menu.TalentsPanel.Hide());
        // GunClicked counts from one while WeaponKind counts from zero: kind 0 is passed as 1.
        Action pick = () => menu.GunClicked((int)gun.Kind + 1);

        Button button = row.BareButton($"View {gun.Name}", leave + set.Go(MenuPages.Weapons) + pick);
        button.Sized((InnerWidth - 3f * Theme.Gap) / 4f, 228f).Dims = false;
        SceneObject tile = MenuSet.Tile(button.Owner);
        tile.Icon(gun.Icon, 0f).At(Anchors.Top, 0f, 26f).Sized(210f, 70f);
        tile.Text(gun.Name).Bolded().At(Anchors.Top, 0f, 112f);
        tile.Caption(WeaponNames.ClassOf(gun.Kind)).At(Anchors.Top, 0f, 136f);

        SceneObject price = tile.Box(Theme.Raised).Across(Anchors.Bottom, 14f, 46f, margin: 14f).Owner.Row(gap: 9f);
        price.Icon(Icons.Coin, 22f, Theme.Amber);
        // This format groups the thousands and prints nothing at all for zero.
        price.Text($"{gun.Price:#,#}").Bolded();
        // Select lies exactly over the price and starts hidden. SelectGun takes no argument, so
        // pick has to run before it to say which gun is meant.
        Button select = tile.MainButton("Select", leave + pick + menu.SelectGun, Icons.Tick)
            .Across(Anchors.Bottom, 14f, 46f, margin: 14f);
        // The row's parent is the raised box, so Price covers the face behind the coins as well as
        // the coins and number.
        tile.Add(
            new CheckGunUnlocking
            {
                GunNumber = (int)gun.Kind,
                Price = price.Parent!,
                ShopIcon = tile.Icon(Icons.Cart, 18f, Theme.Muted).At(Anchors.TopRight, 10f, 10f).Owner,
                SelectGunButton = select.Hidden().Owner,
            }
        );
    }
}
