/*
 * Asks the consent service for the player's status at start and shows its form while consent is
 * required. Control runs as a chain of callbacks: update, load the form, show it, then load again
 * once it is closed. The chain ends at the first error, when no form is available, or when a
 * loaded form finds the status no longer Required. Without a consent service nothing happens.
 */
namespace Nearpass.Game;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum DebugGeography { Disabled, EEA }

public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, DebugGeography DebugGeography, IReadOnlyList<string> TestDevices);

/// <summary>Every callback comes on the main thread, with an error or with null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> completed);

    void LoadForm(Action<IConsentForm?, string?> completed);
}

public interface IConsentForm
{
    void Show(Action<string?> closed);
}

/// <summary>Shows the consent form for as long as consent is required. The ads do not wait for it.</summary>
public sealed class GDPR_MirvoxManager : Behaviour
{
    IConsentForm? _consentForm;

    public void OnConsentInfoUpdated(string? error)
    {
        if (succeeded(error) && Services.Consent is { IsFormAvailable: true })
            LoadConsentForm();
    }

    public void LoadConsentForm() => Services.Consent?.LoadForm(OnLoadConsentForm);

    public void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (!succeeded(error))
            return;
        _consentForm = form;
        // The status is read again for each loaded form, since closing the previous one may have
        // changed it.
        if (Services.Consent is { Status: ConsentStatus.Required })
            _consentForm?.Show(OnShowForm);
    }

    public void OnShowForm(string? error)
    {
        // Does not judge the player's answer itself: the reload leads back to the status check,
        // which shows the new form or stops.
        if (succeeded(error))
            LoadConsentForm();
    }

    protected override void Start() =>
        Services.Consent?.Update(new ConsentRequest(TagForUnderAgeOfConsent: false, DebugGeography.EEA, TestDevices: []),
            OnConsentInfoUpdated);

    static bool succeeded(string? error)
    {
        // Logs here so that a caller only has to stop on false.
        if (error is not null)
            Log.Error(error);
        return error is null;
    }
}
