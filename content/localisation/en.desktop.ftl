# The desktop player's screens: consent in the options, focus, prompts, rebinding and the HUD.
OptionsKeepEvents = Keep play events
PromptOpen = Open
PromptClose = Close
PromptTake = Take
PromptRead = Read
PromptUse = Use
PromptStepCloser = Step closer: { $action }
