namespace Brindlecay;

/// <summary>Marks a rune whose survivor has the shards for another level, and makes their picture blink.</summary>
public sealed class CharacterRuneLevelUp : FXObjects
{
    private GenieEffect? genieEffect => Object.Get<CharacterRune>()?.characterImage?.m_Effect;

    public void CheckShards(bool activate)
    {
        if (activate)
            Activate();
        else
            Deactivate();
    }

    public override void Activate()
    {
        base.Activate();
        genieEffect?.EnableBrightnessBlink(true);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        genieEffect?.EnableBrightnessBlink(false);
    }
}
