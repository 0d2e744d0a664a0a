/*
 * Takes the age from the scroll list when the button is pressed, stores it and tells the
 * listeners. Wake connects the button and the list, whose changes enable or disable the button,
 * and TearDown disconnects them. With AutoDestory set, the screen goes once an age is stored.
 */
using Engine.Storage;
using Engine.UI;

namespace AgeGate;

/// <summary>The screen that asks the player's age, and keeps the answer in the preferences.</summary>
public sealed class AgeGateManager : Component
{
    public const string USER_AGE_PROPERTY_NAME = "user_age";

    /// <summary>
    /// The handlers live in the current world's shared object, so a handler must be removed under
    /// the same world it was added to.
    /// </summary>
    public static event Action<int>? OnApplyUserAge
    {
        add => World.Current.Shared<ApplyHandlers>().All += value;
        remove => World.Current.Shared<ApplyHandlers>().All -= value;
    }

    /// <summary>The screen goes as soon as an age is stored.</summary>
    public bool AutoDestory { get; init; } = true;

    public required SnapScrolling SnapScrollingAge { get; init; }

    public required Button ApplyButton { get; init; }

    public required Label ApplyText { get; init; }

    public required Label InfoMessage { get; init; }

    public static bool TryGetUserAge(out int age)
    {
        var stored = Preferences.GetInt(USER_AGE_PROPERTY_NAME);
        age = stored ?? 0;
        return stored is not null;
    }

    public static bool IsAgeReady() => TryGetUserAge(out _);

    public void ApplyUserAge()
    {
        var age = SnapScrollingAge.GetCurrentElement().Age;
        // The list reports only changes of selection, so at the start, on the entry for no age,
        // nothing has yet disabled the button through AgeOptionChangeHandler.
        if (age == 0)
            return;

        // Stored before the handlers run, so that one that calls TryGetUserAge gets the new age.
        Preferences.Set(USER_AGE_PROPERTY_NAME, age);
        World.Current.Shared<ApplyHandlers>().All?.Invoke(age);
        if (AutoDestory)
            Owner.Destroy();
    }

    public void LocalizeAgeGate(string applyText, string infoMessage) =>
        (ApplyText.Text, InfoMessage.Text) = (applyText, infoMessage);

    protected override void Wake()
    {
        if (IsAgeReady() && AutoDestory)
            Owner.Destroy();

        World.Current.Stage.KeepAcrossLoads(Owner);
        ApplyButton.OnClick.Listen(ApplyUserAge).AddTo(this);
        SnapScrollingAge.OnAgeOptionChanged += AgeOptionChangeHandler;
    }

    protected override void TearDown()
    {
        ApplyButton.RemoveAllListeners();
        SnapScrollingAge.OnAgeOptionChanged -= AgeOptionChangeHandler;
    }

    private void AgeOptionChangeHandler(AgeOption ageOption) => ApplyButton.Interactable = ageOption.Age != 0;

    private sealed class ApplyHandlers
    {
        public Action<int>? All { get; set; }
    }
}
