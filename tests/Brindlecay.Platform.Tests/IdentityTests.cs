/*
 * Checks signing in, refusals and the change event of the local identity service. Start is called
 * again within a test to act as a restart on the same folder, so accounts and the signed-in user
 * must come from disk.
 */
namespace Brindlecay.Platform.Tests;

public sealed class IdentityTests : LocalServicesTest
{
    [Fact]
    public void ASubscriberHearsOnceWhoIsSignedInEvenIfNobodyIs()
    {
        Start();
        List<IdentityUser?> heard = [];
        Services.Identity.StateChanged += () => heard.Add(Services.Identity.CurrentUser);
        // These frames let the subscriber hear the current state, which is null, before anyone
        // signs in.
        Step(5);
        var guest = Await(Services.Identity.SignInAnonymouslyAsync());
        // A repeated guest sign-in returns the same user and adds no entry to heard.
        Assert.Same(guest, Await(Services.Identity.SignInAnonymouslyAsync()));
        Step(5);
        Assert.Equal([null, guest], heard);

        Start();
        Assert.Equal(guest.UserId, Services.Identity.CurrentUser?.UserId);
    }

    [Fact]
    public void OnlyTheRightPasswordOpensAnAccount()
    {
        Start();
        // Registered in mixed case and used below in lower case, so addresses must match
        // regardless of case.
        var owner = Await(Services.Identity.RegisterAsync("Odd@Petrel.example", "salt herring"));
        Services.Identity.SignOut();

        Start();
        var identity = Services.Identity;
        Assert.Equal(ServiceError.EmailTaken, Refusal(identity.RegisterAsync("odd@petrel.example", "other")));
        Assert.Equal(
            ServiceError.InvalidCredentials,
            Refusal(identity.SignInAsync(Credential.ForEmail("odd@petrel.example", "other")))
        );
        Assert.Equal(
            ServiceError.Unavailable,
            Refusal(identity.SignInAsync(Credential.ForToken(IdentityProviders.Google, "any")))
        );
        // None of the refused attempts may leave somebody signed in.
        Assert.Null(identity.CurrentUser);
        Assert.Equal(
            owner.UserId,
            Await(identity.SignInAsync(Credential.ForEmail("odd@petrel.example", "salt herring"))).UserId
        );
    }
}
