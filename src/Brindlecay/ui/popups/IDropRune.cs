namespace Brindlecay.Popup;

/// <summary>A view that takes a survivor dropped on it.</summary>
public interface IDropRune
{
    void DropRune(CharacterRune rune, PointerEvent data);
}
