namespace GamePlayNS;

/// <summary>A progress view for updating assets. It is no form, so that it could be shown before any table is loaded.</summary>
public sealed class UpdateResourceForm : Component
{
    public required Label m_DescriptionText;
    public required Slider m_ProgressSlider;

    public void SetProgress(float progress, string description)
    {
        m_ProgressSlider.Value = progress;
        m_DescriptionText.Text = description;
    }
}
