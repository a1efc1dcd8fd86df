namespace Vornak.Tests.Framework;

/// <summary>Servers and saves of before hold these hashes, so their form must never change. The tables' own is checked at every boot.</summary>
public class HashTests
{
    [Fact]
    public void The_request_hash_and_the_proof_of_a_record_keep_their_form()
    {
        var before = Settings.Current;
        try
        {
            Settings.Current = new Settings();
            Assert.Equal("89501e72151955c534939790fbfe95c292849df776b4f374f2d88bab3e07fc29",
                Request.SHA256Hash("local_user_id=7", isSalt: true));
            Assert.Equal("4a99557e4033c3539de2eb65472017cad5f9557f7a0625a09f1c3f6e2ba69c4c", Request.SHA256Hash("é", isSalt: false));

            Assert.Equal("cApF3Med1q/xG7VK0h18l5iAes5eID+FVpGd8jT4RTY=", KeyedHash.Of(42));
            // Made with the former default key, which saves of the same version still carry.
            Assert.True(KeyedHash.Proves("wiQSzElOolM9kNfhwvBOD8bphDfonPmXkSkH7pCoyFc=", 42));
            Assert.False(KeyedHash.Proves("wiQSzElOolM9kNfhwvBOD8bphDfonPmXkSkH7pCoyFc=", 43));
        }
        finally
        {
            Settings.Current = before;
        }
    }
}
