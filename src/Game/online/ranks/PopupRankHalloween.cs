using static System.FormattableString;

/// <summary>The ranking of every seasonal event: the Ramadan book count on "VELLIMO_LB_EVENT1", world rows only.</summary>
public class PopupRankHalloween : RankingPopup
{
    protected override string Statistic => PlayfabHelper.Instance?.NameTableEvent1 ?? "VELLIMO_LB_EVENT1";
    protected override int OwnScore => Data.CurrentBook;
    protected override DateTime LastFetch { get => DataParam.OldTimeRequestRankEuro; set => DataParam.OldTimeRequestRankEuro = value; }

    protected override string LevelText(int value) => Invariant($"{value}");
}
