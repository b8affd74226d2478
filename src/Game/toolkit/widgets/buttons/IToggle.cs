namespace Corvane.UniUI;

/// <summary>What a tab toggle switches with its on state: objects and a sprite.</summary>
public interface IToggle
{
    bool IsSwitchSprite { get; }
    List<RectTransform> ActiveObjects { get; set; }
    List<RectTransform> DeactiveObjects { get; set; }
    Sprite? ActiveSprite { get; set; }
    Sprite? DeactiveSprite { get; set; }
    Image? TargetGraphicImage { get; }
    Image? GraphicImage { get; }
}
