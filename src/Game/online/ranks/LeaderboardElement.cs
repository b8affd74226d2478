/// <summary>One row of a ranking: place, flag, name and score over a background coloured by place.</summary>
public class LeaderboardElement : Behaviour
{
    public Text? rank, userName, userLevel;
    public Image? countryIcon, itemImg;
    /// <summary>The first-place decoration; optional.</summary>
    public GameObject? effect;

    public Image? CountryIcon => countryIcon;

    /// <summary>
    /// Fills the row. <paramref name="colors"/>: [0] to [2] the first three places, [3] other rows, [4] rows showing
    /// the player's own name. <paramref name="page"/> is not used.
    /// </summary>
    public void Initialize(int page, int rank, Sprite? icon, string userName, string userLevel, Color[] colors)
    {
        if (this.rank is not null) this.rank.text = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (this.userName is not null) this.userName.text = userName;
        effect?.SetActive(rank == 1);
        if (itemImg is not null)
            itemImg.color = rank switch
            {
                1 or 2 or 3 => colors[rank - 1],
                _ => userName == Data.UserName ? colors[4] : colors[3],
            };
        if (this.userLevel is not null) this.userLevel.text = userLevel;
        if (countryIcon is not null)
        {
            countryIcon.sprite = icon;
            countryIcon.gameObject.SetActive(true);
        }
    }
}
