/*
 * Assembles the rating popup in a single pass and hands back its PopupRateUs component, which owns
 * the click handlers and receives references to both pages. The star page and the thank-you page
 * share one position and size, and the build switches the second one off. The component has to be
 * added before the buttons, because their listeners are methods of that instance.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Settings;

namespace PowerSpire.Scenes.Popups;

/// <summary>Builds the rate-us popup of the level scene: a page of five stars and a thank-you page with the store button.</summary>
public static class RateUsPopupBuilder
{
    /// <summary>The hidden popup under <paramref name="parent"/>; its object is the panel for <c>PopupManager._rateUs</c>.</summary>
    public static PopupRateUs Build(RectTransform parent)
    {
        // The component's fields are filled after AddComponent, so this scope holds back its
        // waking until the method returns.
        using var batch = Engine.Current.BeginConstruction();
        var popup = SmallPopupParts.Panel(parent, "popup-rate-us", "RATE US", new Vector2(900f, 900f));
        var content = popup.Content;
        var rate = popup.Root.AddComponent<PopupRateUs>();
        rate._starOff = Color.FromHex("#3a2f52");

        rate.m_content1 = RewardUi.Box(content, "content-stars", new Vector2(0f, -40f), new Vector2(820f, 640f));
        var stars = rate.m_content1.Transform;
        RewardUi.BodyLabel(stars, "question", new Vector2(0f, 200f), new Vector2(780f, 90f), "Enjoying the game?", 60f);
        RewardUi.BodyLabel(stars, "hint", new Vector2(0f, -170f), new Vector2(780f, 70f), "Tap a star to rate us", 44f);
        Action[] clicks = [rate.Star1Onclick, rate.Star2Onclick, rate.Star3Onclick, rate.Star4Onclick, rate.Star5Onclick];
        // The index ties together the handler, the star's name and its place in m_stars.
        // Subtracting 2 centres the row: i = 0 to 4 gives x = -300, -150, 0, 150, 300, and
        // 140-wide stars keep gaps of 10.
        for (var i = 0; i < clicks.Length; i++)
        {
            var star = RewardUi.Picture(stars, "star-" + (i + 1), new Vector2((i - 2) * 150f, 20f), new Vector2(140f), PopupArt.BigStar, raycast: true);
            star.GameObject.AddComponent<Button>().OnClick.AddListener(clicks[i]);
            rate.m_stars.Add(star);
        }

        rate.m_content2 = RewardUi.Box(content, "content-thanks", new Vector2(0f, -40f), new Vector2(820f, 640f));
        var thanks = rate.m_content2.Transform;
        RewardUi.Picture(thanks, "star", new Vector2(0f, 170f), new Vector2(200f), PopupArt.BigStar);
        RewardUi.BodyLabel(thanks, "thanks", new Vector2(0f, 10f), new Vector2(780f, 90f), "Thank you!", 64f);
        RewardUi.BodyLabel(thanks, "ask", new Vector2(0f, -70f), new Vector2(780f, 70f), "Tell the world in the store", 44f);
        var ok = SmallPopupParts.Button(thanks, "btn-rate", new Vector2(0f, -220f), new Vector2(480f, 140f), "RATE NOW", RewardPalette.Green, rate.OkOnclick);
        RewardUi.Pulse(ok.GameObject);
        rate.m_content2.SetActive(false);

        SmallPopupParts.Close(content, rate.CloseOnclick);
        // Close registers its back button on this same parent object; the main key goes to RATE
        // NOW, although its page starts hidden.
        KeyTargets.Of(content.Parent!.GameObject).Main(ok);
        return rate;
    }
}
