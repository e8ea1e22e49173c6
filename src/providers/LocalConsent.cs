namespace Nearpass.Providers;

/// <summary>The local ads collect nothing, so no consent is required unless the status is set to say so.</summary>
public sealed class LocalConsent : IConsentService, IConsentForm
{
    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;

    public bool IsFormAvailable => Status != ConsentStatus.NotRequired;

    public void Update(ConsentRequest request, Action<string?> completed) => Application.Post(() => completed(null));

    public void LoadForm(Action<IConsentForm?, string?> completed) => Application.Post(() => completed(this, null));

    public void Show(Action<string?> closed) => Sheet.Show(close => Panel(
        TitleBar(Title(Term.consent_title)),
        Paragraph(Term.consent_text),
        MainButton(Term.consent_agree, () =>
        {
            Status = ConsentStatus.Obtained;
            close();
            closed(null);
        })).Padded(32).Wide(560));
}
