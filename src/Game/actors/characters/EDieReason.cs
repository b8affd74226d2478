/// <summary>Why a character dies; it picks the death animation and sound.</summary>
public enum EDieReason
{
    Normal = 0,
    Fire = 1,
    Despair = 2,
    Ice = 3,
}
