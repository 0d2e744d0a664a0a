namespace MacBundle.Signing;

/// <summary>
/// The numbers of a code signature. It is a big-endian super blob: a magic number, its length and a count, then the type
/// and offset of each blob in it. Every blob begins with its own magic number and length.
/// </summary>
internal static class Blobs
{
    public const uint SuperBlobMagic = 0xFADE_0CC0;
    public const uint CodeDirectoryMagic = 0xFADE_0C02;
    public const uint RequirementsMagic = 0xFADE_0C01;

    public const uint CodeDirectorySlot = 0;
    public const uint RequirementsSlot = 2;
    public const uint FirstAlternateDirectorySlot = 0x1000;
    public const uint LastAlternateDirectorySlot = 0x1004;
    public const uint SignerSlot = 0x10000;

    // Special slots that hash files beside the image, which a check of the image alone cannot read.
    public const int InfoPlistSpecialSlot = 1;
    public const int RequirementsSpecialSlot = 2;
    public const int ResourcesSpecialSlot = 3;

    public const uint AdHocFlag = 0x2;
    public const uint LinkerSignedFlag = 0x2_0000;
    public const uint MainBinaryExecSegmentFlag = 0x1;

    public const byte Sha1 = 1;
    public const byte Sha256 = 2;

    /// <summary>Pages of 4096 bytes, which every macOS verifies; the size is kept as its power of two.</summary>
    public const int PageShift = 12;

    public const int CodeSignatureCommandSize = 16;
}
