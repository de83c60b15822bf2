/// <summary>Per placement, when its current day began and how many videos it has rewarded since.</summary>
public class ISManagerModel : Model<ISManagerModel>
{
    public Dictionary<AdEventType, DateTime> viewedLast = [];
    public Dictionary<AdEventType, int> viewedCount = [];
}
