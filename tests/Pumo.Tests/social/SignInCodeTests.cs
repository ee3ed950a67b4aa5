/*
 * Checks the service's sign-in codes by sending it JSON requests directly, with no game running.
 * The constructor creates one account from device "a" and keeps its id and code, which the tests
 * then try from other devices through SignIn. Ask unwraps an answer and Status reduces it to
 * "success" or the refusal's message. Waits are passed by advancing the virtual clock that the
 * service was built with.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>The code that signs another device in to an account: kept only as a digest, slowed against guessing, and renewable.</summary>
public sealed class SignInCodeTests : IDisposable
{
    readonly VirtualClock clock = new();
    readonly PumoService service;
    readonly string account, code;

    public SignInCodeTests()
    {
        service = ServiceUnderTest.New(clock);
        // Creation returns the account in the first table and its code in Table1; the tests take
        // the code from here.
        var created = Ask("SocialCreateAccount", """{"deviceID":"a","name":"Nora"}""");
        (account, code) = (created.FirstRow().Text("FBID"), created.FirstRow("Table1").Text("Code"));
    }

    public void Dispose() => service.Dispose();

    [Fact]
    public void Only_a_digest_of_the_code_is_kept_and_no_answer_tells_it_again()
    {
        // Whole rows are written out as text, so the code would be found in whichever column it
        // stood.
        var kept = JsonText.Write(service.Database.Query("SELECT * FROM social_accounts").ConvertAll(row => row.ToDictionary()));
        Assert.DoesNotContain(code, kept, StringComparison.Ordinal);
        Assert.Equal("", Ask("SocialProfile", $$"""{"deviceID":"a","FBID":"{{account}}"}""").FirstRow().Text("code"));
        // The code is accepted in lower case too, so its case does not matter.
        Assert.Equal(account, SignIn("b", code.ToLowerInvariant()).FirstRow().Text("FBID"));
    }

    [Fact]
    public void A_device_that_guesses_wrong_a_few_times_must_wait_even_for_the_right_code()
    {
        for (var guess = 0; guess < 5; guess++)
            Assert.Equal("No account has that code.", Status(SignIn("x", $"WRONG{guess:000}")));
        // The sixth try carries the right code and is still refused: the wait is judged before the
        // code can help.
        Assert.Contains("Too many wrong codes", Status(SignIn("x", code)));

        // Another device is not held up by it, and the wait ends.
        Assert.Equal("success", Status(SignIn("y", code)));
        clock.Advance(TimeSpan.FromMinutes(16));
        Assert.Equal("success", Status(SignIn("x", code)));
    }

    [Fact]
    public void Guesses_spread_over_many_devices_are_slowed_for_all_of_them()
    {
        // One guess per device stays below the five that block a single device, so the refusal
        // that follows comes from the count over them all.
        for (var device = 0; device < 200; device++)
            SignIn($"farm{device}", "NOTACODE");
        Assert.Contains("try again in a minute", Status(SignIn("farm-last", code)));
        clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal("success", Status(SignIn("farm-last", code)));
    }

    [Fact]
    public void A_new_code_ends_the_old_one_and_a_device_signed_out_can_no_longer_act_for_the_account()
    {
        Assert.Equal("success", Status(SignIn("b", code)));
        var renewed = Ask("SocialNewCode", $$"""{"deviceID":"a","FBID":"{{account}}"}""").FirstRow().Text("Code");
        Assert.NotEqual(code, renewed);
        Assert.NotEqual("success", Status(SignIn("c", code)));
        Assert.Equal("success", Status(SignIn("c", renewed)));

        var devices = Ask("SocialDevices", $$"""{"deviceID":"a","FBID":"{{account}}"}""").Rows();
        // Device b stays signed in although the code it used has ended; renewing stops new
        // sign-ins and leaves the old ones.
        Assert.Equal([("a", true), ("b", false), ("c", false)], devices.ConvertAll(row => (row.Text("DeviceID"), row.Get<bool>("ThisDevice"))));
        Assert.Equal("success", Status(Ask("SocialSignOutDevice", $$"""{"deviceID":"a","FBID":"{{account}}","otherDeviceID":"b"}""")));
        Assert.NotEqual("success", Status(Ask("SocialProfile", $$"""{"deviceID":"b","FBID":"{{account}}"}""")));

        // Only a device of the account may renew its code or sign others out.
        Assert.NotEqual("success", Status(Ask("SocialNewCode", $$"""{"deviceID":"b","FBID":"{{account}}"}""")));
        Assert.NotEqual("success", Status(Ask("SocialSignOutDevice", $$"""{"deviceID":"b","FBID":"{{account}}","otherDeviceID":"a"}""")));
    }

    [Fact]
    public void An_account_takes_a_few_new_devices_a_day()
    {
        for (var device = 0; device < 5; device++)
            Assert.Equal("success", Status(SignIn($"new{device}", code)));
        // The creating device is not among the five, and new0 passes below because it already
        // belongs to the account.
        Assert.Contains("as many new devices today", Status(SignIn("new5", code)));
        Assert.Equal("success", Status(SignIn("new0", code)));
    }

    JsonMap SignIn(string device, string given) => Ask("SocialSignIn", $$"""{"deviceID":"{{device}}","code":"{{given}}"}""");

    /// <summary>
    /// `is var` matches whatever the row is and serves to name it inside the expression. A refusal
    /// without a message reads as "failure".
    /// </summary>
    static string Status(JsonMap answer) =>
        answer.FirstRow("Request") is var request && request.Text("Status") == "success" ? "success" : request.Text("Message", "failure");

    /// <summary>
    /// Read twice because the answer is a JSON string whose text is itself a JSON document.
    /// </summary>
    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
