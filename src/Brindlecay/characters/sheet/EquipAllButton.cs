/*
 * Serves one skill with one button. A click runs Equip, which looks at what the active band
 * carries and then either takes every tool back or passes the skill to HandOut. HandOut gives
 * tools one survivor at a time and looks at the stock again for each.
 */
namespace Brindlecay.Popup;

/// <summary>Hands the best tools of one skill out to the band, or takes them back when it carries no others.</summary>
public sealed class EquipAllButton : Component
{
    [Wired(CharacterSet.ActiveId)]
    private readonly CharacterSet CharacterSetActive = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired("tools_all")]
    private readonly SmithySet m_SmithyItems = null!;

    /// <summary>A square button with the skill's icon, named "EquipAll_build" and so on.</summary>
    public static Button Build(AmountType skill, float size = 32)
    {
        var view = new EquipAllButton();
        return Kit.IconButton(skill.IconSmall.Id, Tone.Blue, size)
            .Named($"EquipAll_{skill.Id}")
            .Having(view)
            .OnClick(() => view.Equip(skill));
    }

    public void Equip(AmountType amountType)
    {
        Audio.Play("EquipTool");
        var carriers = CharacterSetActive.List.FindAll(static character => character.Item is not null);
        // For the build button, a band with no tools or with any fight tool is handed build tools.
        // Only when every tool carried is a build tool are they taken back, even if some survivors
        // carry none.
        if (carriers.Count == 0 || carriers.Exists(character => character.Item!.SkillType != amountType))
        {
            HandOut(amountType);
            return;
        }

        foreach (var character in carriers.OrderBy(static character => character.cardPosition))
            m_CharacterSystem.Unequip(character);
    }

    private void HandOut(AmountType skill)
    {
        // A survivor without a tool gives null here, which differs from every skill, so they are
        // included. Those already carrying a tool of this skill keep it.
        foreach (var character in CharacterSetActive.List.Where(character => character.Item?.SkillType != skill))
        {
            var inStock = m_SmithyItems.List.Where(tool => tool.SkillType == skill && tool.Resource.Value > 0);
            // MaxBy gives null when nothing is in stock. Nobody further on would find a tool
            // either, so the whole round ends, before this survivor loses the one they carry.
            if (inStock.MaxBy(static tool => tool.SkillAmount) is not { } best)
                return;

            m_CharacterSystem.Unequip(character);
            // Taking one piece off the stock makes the next survivor's search move on to the
            // second best once the best has run out.
            m_ResourceSystem.ChangeValue(best.Resource, -1);
            m_CharacterSystem.Change(character, best);
        }
    }
}
