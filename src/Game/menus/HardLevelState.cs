/// <summary>How a hard-mode level's button shows.</summary>
public enum HardLevelState { Locked, Open, Current }
