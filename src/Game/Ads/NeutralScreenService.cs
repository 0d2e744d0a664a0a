/*
 * Initialize starts advertising at once if the age gate already has an age, and otherwise leaves
 * StartAdvertising waiting on the gate's event.
 */
using AdsKit.Services;
using AgeGate;
using Engine.Flows;
using Engine.Scopes;

namespace Game.Ads;

/// <summary>Starts advertising once, as soon as the player's age is known.</summary>
public sealed class NeutralScreenService : INeutralScreenService, IInitializable
{
    [Inject] private readonly IAdvertisementService _advertisementService = null!;

    public void Initialize()
    {
        if (AgeGateManager.TryGetUserAge(out var age))
            StartAdvertising(age);
        else
            AgeGateManager.OnApplyUserAge += StartAdvertising;
    }

    private void StartAdvertising(int age)
    {
        // Keeps a later age event from initialising advertising again; on the direct path there is
        // no subscription, and removing an absent handler does nothing.
        AgeGateManager.OnApplyUserAge -= StartAdvertising;
        Flow.Start(_advertisementService.InitializeAsync(age));
    }
}
