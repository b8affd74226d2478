/// <summary>A quest title: its icon and its text.</summary>
[Serializable]
public class MissionType
{
    public Sprite? spr_;
    public string strQuest = "";
}
