using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>What a tab of the store sells.</summary>
public enum StoreContentType
{
    Weapons,
    Outfits,
}

/// <summary>One tab of the store, with the local pose that the preview stage takes for it.</summary>
public sealed class StoreContentData
{
    public required StoreContentType storeContentType;
    public required Vector3 position;
    public required Vector3 rotation;
    public required SceneObject content;
    public required Button contentButton;
    public required Sprite contentButtonActive;
    public required Sprite contentButtonDeActive;
    public required Image icon;
    public required Sprite iconActive;
    public required Sprite iconDeActive;

    public void Show(bool isOpen)
    {
        content.Active = isOpen;
        contentButton.Require<Image>().Sprite = isOpen ? contentButtonActive : contentButtonDeActive;
        icon.Sprite = isOpen ? iconActive : iconDeActive;
    }
}
