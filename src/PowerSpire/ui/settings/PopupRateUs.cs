using System.Collections;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Settings;

/// <summary>
/// Asks for one to five stars after a win at the rate-us levels; 1 to 3 stars close it, 4 or 5 lead on to a
/// thank-you page with the store button.
/// </summary>
public sealed class PopupRateUs : Component
{
    /// <summary>Seconds between a star press and what follows it.</summary>
    public const float StarDelay = 0.5f;

    /// <summary>The star page.</summary>
    public GameObject m_content1 = null!;

    /// <summary>The thank-you page with the store button.</summary>
    public GameObject m_content2 = null!;

    /// <summary>The five stars, in order.</summary>
    public List<Image> m_stars = [];

    /// <summary>Colour of a chosen star.</summary>
    public Color _starOn = Color.White;

    /// <summary>Colour of a star not chosen.</summary>
    public Color _starOff = Color.Black;

    private Coroutine? _pending;

    /// <summary>One star.</summary>
    public void Star1Onclick() => StarOnclick(1);

    /// <summary>Two stars.</summary>
    public void Star2Onclick() => StarOnclick(2);

    /// <summary>Three stars.</summary>
    public void Star3Onclick() => StarOnclick(3);

    /// <summary>Four stars.</summary>
    public void Star4Onclick() => StarOnclick(4);

    /// <summary>Five stars.</summary>
    public void Star5Onclick() => StarOnclick(5);

    /// <summary>Lights stars 1 to <paramref name="k"/>, reports the rating and, half a second later, closes or thanks.</summary>
    public void StarOnclick(int k)
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        StopCoroutine(_pending);
        Colour(k);
        _pending = StartCoroutine(AfterStars(k));
        TrackingManager.RateUs(k);
        if (k >= 4)
        {
            TrackingManager.RateUsGood();
        }
    }

    /// <summary>The store button: the store page of this app on phones, then the popup closes.</summary>
    public void OkOnclick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (Application.Platform == RuntimePlatform.Android)
        {
            Application.OpenUrl(GameConstant.STORE_DETAILS_LINK + Application.Identifier);
        }

        GameController.ClosePopup(PopupType.RateUs);
    }

    /// <summary>Closes the popup without rating.</summary>
    public void CloseOnclick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        GameController.ClosePopup(PopupType.RateUs);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        m_content1.SetActive(true);
        m_content2.SetActive(false);
        Colour(0);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        StopCoroutine(_pending);
        _pending = null;
    }

    private IEnumerator AfterStars(int k)
    {
        yield return new WaitForSeconds(StarDelay);
        _pending = null;
        if (k <= 3)
        {
            MainController.ClosePopup(PopupType.RateUs);
            yield break;
        }

        m_content1.SetActive(false);
        m_content2.SetActive(true);
    }

    private void Colour(int lit)
    {
        for (var i = 0; i < m_stars.Count; i++)
        {
            m_stars[i].Color = i < lit ? _starOn : _starOff;
        }
    }
}
