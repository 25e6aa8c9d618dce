/*
 * Picks the dialog's content by the kind of requirement that failed, and lets that content fill in
 * the title and figures. SetCustomData stores the data before drawing, since GenerateVisuals reads
 * it from the field.
 */
namespace Brindlecay.Popup;

/// <summary>Tells why a survivor may not work a card yet, when it is for want of a level or a skill.</summary>
public sealed class RequirementDialogView : BaseDialogView
{
    private MissingRequirementData? m_Data;

    public required SceneObject m_Content { get; init; }

    public override void SetCustomData(object data)
    {
        // Data of another type is ignored, and what was shown before stays.
        if (data is not MissingRequirementData missing)
            return;
        m_Data = missing;
        GenerateVisuals();
    }

    public override void GenerateVisuals()
    {
        // Without data, or for another kind of requirement, there is no content and the title is
        // left untouched.
        MissingRequirementContent? content = m_Data?.AbstractRequirement switch
        {
            LevelRequirement => MissingRequirementContent.Frame(new MissingLevelContent()),
            SkillRequirement => MissingRequirementContent.Frame(new MissingSkillContent()),
            _ => null,
        };
        m_Content.With(content);
        // Content exists only if the data matched above, so the data cannot be null here.
        content?.GenerateVisuals(placeholder.titleText, m_Data!, this);
        base.GenerateVisuals();
    }

    [Template(nameof(RequirementDialogView))]
    private static RequirementDialogView Build()
    {
        var frame = Kit.Dialog(null, Kit.Column().As(out var content));
        return frame.Hosting(new RequirementDialogView { placeholder = frame, m_Content = content });
    }
}
