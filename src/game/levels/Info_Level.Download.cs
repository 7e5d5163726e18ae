/*
 * Each public method picks a sheet, the first slot to fill and the level to open, and starts
 * GetData without waiting for it. GetData overwrites entries of tempPhase, from which LoadDevSlot
 * later builds the board.
 */
namespace Purlwick.Game.Levels;

// Fills the developer slots from two sheets on the web, each a JSON array of records, and starts a level from them.
public sealed partial class Info_Level
{
    private const int SlotsInASheet = 6;

    private static LevelSheetSettings Sheets => Settings.Get<LevelSheetSettings>();

    public void DoGetData() => LevelSelectDev();

    public void DoGetData02() => LevelSelectDev02();

    public void LevelSelectDev() => GetData(Sheets.jsonURL, firstSlot: 0, DevLevel).Forget();

    public void LevelSelectDev03() => GetData(Sheets.jsonURL, firstSlot: 0, DevSecondLevel).Forget();

    public void LevelSelectDev02() => GetData(Sheets.jsonURL02, firstSlot: SlotsInASheet, DevBusLevel).Forget();

    public void LevelSelectDev04() => GetData(Sheets.jsonURL02, firstSlot: SlotsInASheet, DevFixedColorLevel).Forget();

    /// <summary>
    /// Returns null after logging when the service fails or the content does not parse.
    /// </summary>
    private static async Task<Data[]?> Download(string url)
    {
        try
        {
            var records = Json.TryParse<Data[]>(await Engine.Current.Get<IWebClient>().Get(url));
            // One null record refuses the whole sheet, since SetStage reads each record's fields
            // unchecked.
            if (records is not null && Array.TrueForAll(records, record => record is not null))
                return records;

            Log.Error("The level sheet is not a JSON array of records.");
        }
        catch (ServiceException failure)
        {
            Log.Error("가져오기 실패", failure);
        }

        return null;
    }

    private async Task GetData(string url, int firstSlot, int level)
    {
        if (await Download(url) is not { } records)
            return;

        // Four records from slot 6 replace slots 6 to 9 and leave 10 and 11 as they were; a
        // seventh record is ignored.
        Array.Copy(records, 0, tempPhase, firstSlot, Math.Min(records.Length, SlotsInASheet));
        GameManager.instance.DoTextWarning("Load Complete");
        Field.LevelSelect(level, 1);
    }
}
