/*
 * Builds the gift page: a panel with a 3D box to open, and beside it a list of rewards for
 * watching videos or paying a visit. GiftPage creates the Gifts object, GiftPanel fills in its
 * nodes, and the page's show and hide handlers switch the camera, the 3D stage and Gifts together.
 * Opening is driven by activation: when the effects node is switched on, confetti starts and the
 * box plays its opening clip. The reward list has its own EarnPopup and shares no state with the
 * gift.
 */
using Brimlow.SocialApi;
using xLib.OnEvent;
using static Coachline.Content.MenuScene;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class CompanyScreens
{
    /// <summary>The prize waits for the lid to come off, then leaps out of the box.</summary>
    static readonly AnimationController Reveal = new(
        new AnimationClip("Shown", 1),
        new AnimationClip(Gifts.RevealState, 0.9f, new AnimationTrack("Prize")
        {
            Scale = phase => new(Ease.OutBack.Apply(Maths.InverseLerp(0.3f, 1, phase))),
            Offset = phase => new(0, -170 * (1 - Ease.OutCubic.Apply(Maths.InverseLerp(0.3f, 1, phase))), 0),
        })
        { Loops = false });

    Node GiftPage()
    {
        var gifts = new Gifts
        {
            spriteGold = Coins.Gold,
            handMenuAnimation = GiftHint,
            present = GiftBox.Build().Turned(0, 32, 0).Inactive(),
            minGiftValue = 300,
            maxGiftValue = 2500,
            maxGoldValue = 4,
        };
        // GiftPanel runs as an argument of Page, so gifts.effects and `stage` are set by the time
        // the handlers below it read them. What is switched on at showing is switched off at
        // hiding. Turning the effects off matters for the next gift too, because they fire on
        // being enabled and would not fire again if left on.
        var page = Page(Gifts.Element, GiftPanel(gifts, out var stage), Rewards())
            .OnShow(gifts, _ => FrameBetweenPanels())
            .OnHide(gifts, _ => UIManager.ins.SetCameraStart())
            .OnShow(stage, s => s.SetActive(true)).OnShow(gifts, g => g.Enable())
            .OnHide(stage, s => s.SetActive(false)).OnHide(gifts, g => g.Disable())
            .OnHide(gifts.effects, e => e.SetActive(false));
        return new Node("GiftScreen", page).With(gifts, new Utility.Timer());
    }

    static void FrameBetweenPanels()
    {
        // The orbit is stopped first, since a camera that keeps turning would drift away from the
        // view set on the next line.
        UIManager.ins.cameraOrbit.AutoRotate = false;
        UIManager.ins.SetCamera(BetweenPanels, 90, 0);
    }

    Node GiftPanel(Gifts gifts, out Node stage)
    {
        // One button object plays two parts: it is attached to the picture of the box to receive
        // the click, and Gifts holds it as giftCollider, so it can control whether the box reacts.
        var box = new Button { MakesSound = false, ShowsState = false };
        // Sits on the confetti node, which starts inactive and is kept as gifts.effects.
        // Activating that node thus triggers the lid's clip at the same moment as the sparkles.
        var opening = new RelayOnEnable();
        gifts.giftCollider = box;
        box.OnClick.Bind(gifts, g => g.BtnGiftOnClick());
        opening.eventEngine.eventClass.Bind(gifts.present, present => present.Require<Animator>().Play(GiftBox.OpenClip));
        // The name "Prize" must match the track in Reveal, whose Animator sits on the Stack around
        // this node. Under another name the prize would not be moved or scaled. In the reveal clip
        // it has no size up to phase 0.3, then grows to full size while its offset runs from -170
        // to 0.
        var prize = Glass(Money(out gifts.txtGiftValue, out gifts.imgGiftValue, 52)).Named("Prize").Padded(32, 10).Rounded(44)
            .Outlined(Theme.Amber, 3);
        // The hint and the time have fixed heights, so hiding the hand or clearing the text does
        // not shift the box above. The two hands are kept separately: one points to the box, the
        // other to the video button.
        return Panel(null,
            Header(Icons.Gift, "Gift.Title", Badge(Value(out gifts.txtGiftCount), Theme.Teal)),
            Stack(
                Sunburst(560),
                StagePicture(gifts.present, 560, 0.72f, 5, out stage).Named("GiftBox").Floating(Anchor.Center).With(box),
                Stack(prize).Anchored(Anchor.Top).With(new Animator { Controller = Reveal }).Inactive().Keep(out gifts.giftMoney),
                Confetti(out _).With(opening).Set<Sparkles>(sparkles => sparkles.PlayOnEnable = true).Inactive()
                    .Keep(out gifts.effects))
                .Flexible(),
            Stack(
                Row(Icon(Icons.Hand, 32, Theme.Amber).With(new Pulse()), Text("Gift.Open").Tinted(Theme.Amber))
                    .Gap(10).Justified(0.5f).Keep(out gifts.handAnimationGift)).High(36),
            Value(out gifts.txtTime, 24).Centered().Muted().High(32),
            Stack(
                PlainButton("Gift.Video", Icons.Video).OnClick(gifts, g => g.BtnWatchVideo()),
                Icon(Icons.Hand, 40, Theme.Amber).Floating(Anchor.Right, 20).With(new Pulse())
                    .Keep(out gifts.handAnimationButton)))
            .Gap(6).Wide(PanelWidth).Anchored(Anchor.LeftEdge);
    }

    static Node Rewards()
    {
        // earnList is built empty and prefabEarn supplies its rows. Each offer has a prefName of
        // its own, which has to stay distinct if offers are to be told apart.
        var popup = new EarnPopup
        {
            prefabEarn = RewardRow(),
            earns =
            [
                VideoReward("FirstVideo", money: 1500),
                VideoReward("SecondVideo", gold: 5),
                new()
                {
                    prefName = "Visit",
                    text = "Reward.Visit",
                    sprite = Icons.Globe,
                    btnLocalize = "Reward.Go",
                    url = $"https://{SocialBase.brimlowUrl}/",
                    money = 1000,
                },
            ],
        };
        return Panel(null, Header(Icons.Trophy, "Reward.Title"), Column().Gap(10).Keep(out popup.earnList))
            .Named("Rewards").Padded(24).Wide(PickerWidth).Anchored(Anchor.TopRight).With(popup);
    }

    /// <summary>
    /// The name gives both the key and the text: "FirstVideo" becomes prefName "FirstVideo" and
    /// text "Reward.FirstVideo", so a new offer needs a matching text entry. A currency that is not
    /// passed stays 0.
    /// </summary>
    static EarnPopup.Earn VideoReward(string name, int money = 0, int gold = 0) => new()
    {
        prefName = name,
        text = "Reward." + name,
        sprite = Icons.Video,
        btnLocalize = "Reward.Watch",
        isAdvertisement = true,
        money = money,
        gold = gold,
    };

    // The button covers the "collected" mark until it is taken away.
    static Node RewardRow()
    {
        // The tile's picture is fetched by position, as child 0, so the icon has to remain the
        // first child of IconTile. Its image goes into row.img, which lets each offer replace the
        // gift icon with its own.
        var row = new EarnButton();
        return ListRow(
            IconTile(Icons.Gift, Theme.Blue).Set<UiRect>(tile => row.img = tile.Node.Children[0].Require<Image>()),
            Column(Value(out row.txt, 23), Detail(out row.txtEarn).Bold().Tinted(Theme.Teal)).Gap(0).Flexible(),
            Stack(
                Icon(Icons.Check, 32, Theme.Teal).Anchored(Anchor.Center),
                PlainButton("Reward.Watch").Small().Keep(out row.btnEarn).Part(out row.btnText)).Wide(116))
                    .Padded(14, 12).With(row);
    }
}
